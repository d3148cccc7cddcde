/*
 * Lays out four kinds of room as RoomPlan values, each made of a style, a plot, the props of the
 * main bay and a list of annexes. The short form of each method passes RoomCaps.Grand to the full
 * form, which hands the caps to the props as their highest levels and lets Bays cut the annex list
 * to the number asked for. RoomBuilder adds the annexes in list order, so that order decides which
 * expansion comes first. Prop positions are offsets from the centre of their own bay, and a
 * negative second number lies towards the back wall.
 */
namespace Tidewell.Content;

/// <summary>
/// The grand rooms of the container ports, each with its props and the bays that its expansions add. A map places each
/// room and says how many of its bays it has room for.
/// </summary>
public static class GrandRooms
{
    /// <summary>Closets, benches and hangers; the bays to the west and then the east add more, and a mirror.</summary>
    public static RoomPlan ChangingRoom(Plot plot, int bays = 1) => ChangingRoom(plot, bays, RoomCaps.Grand);

    /// <summary>
    /// Each closet group yields four closets, so the main bay holds Closet 0 to 7, the west bay 8
    /// to 15 and the east bay 16 to 23. A group number used twice would repeat identifiers. With 0,
    /// 1 or 2 bays the room has 10, 21 or 31 props. Hangers stand near the side walls and are
    /// turned into the room: FacingWest by an east wall, a heading of 90 by a west one.
    /// </summary>
    public static RoomPlan ChangingRoom(Plot plot, int bays, RoomCaps caps) => new(RoomStyle.ChangingRoom.Grand(), plot)
    {
        Props =
        [
            .. Props.Closets(group: 0, at: new(1.65f, -2.9f), maxLevel: caps.Main),
            .. Props.Closets(group: 1, at: new(-1.65f, -2.9f), maxLevel: caps.Main),
            Props.Bench("Bench 1", at: new(-2.4f, 0.9f), maxLevel: caps.Service),
            Props.Hanger("Hanger 1", at: new(3.05f, 1.2f), maxLevel: caps.Service).FacingWest(),
        ],
        Annexes = Bays(
            bays,
            new(Side.West, Width: 6.4f)
            {
                Props =
                [
                    .. Props.Closets(group: 2, at: new(1.5f, -2.9f), maxLevel: caps.Main),
                    .. Props.Closets(group: 3, at: new(-1.4f, -2.9f), maxLevel: caps.Main),
                    Props.Bench("Bench 2", at: new(1, 0.9f), maxLevel: caps.Service),
                    Props.ChangingRoomDecoration("Changing Room Mirror", at: new(-2, 0.9f), maxLevel: caps.Decoration),
                    Props.Hanger("Hanger 2", at: new(-2.55f, -0.8f), maxLevel: caps.Service) with { Heading = 90 },
                ],
            },
            new(Side.East, Width: 6.4f)
            {
                Props =
                [
                    .. Props.Closets(group: 4, at: new(-1.5f, -2.9f), maxLevel: caps.Main),
                    .. Props.Closets(group: 5, at: new(1.4f, -2.9f), maxLevel: caps.Main),
                    Props.Bench("Bench 3", at: new(-1, 0.9f), maxLevel: caps.Service),
                    Props.Hanger("Hanger 3", at: new(2.55f, -0.8f), maxLevel: caps.Service).FacingWest(),
                ],
            }),
    };

    /// <summary>Three toilets and a sink; the bays to the east and then the west add more.</summary>
    public static RoomPlan Bathroom(Plot plot, int bays = 1) => Bathroom(plot, bays, RoomCaps.Grand);

    /// <summary>
    /// The east bay comes first here, so it takes Toilet 4 and 5 and the west bay 6 and 7; swapping
    /// the annexes would open the higher numbers first. With 0, 1 or 2 bays the room has 5, 10 or
    /// 14 props. The towel holder takes no cap, because its own method fixes its level at 1, and it
    /// needs at least one bay.
    /// </summary>
    public static RoomPlan Bathroom(Plot plot, int bays, RoomCaps caps) => new(RoomStyle.Bathroom.Grand(), plot)
    {
        Props =
        [
            Props.Toilet("Toilet 1", at: new(0.8f, -2.4f), maxLevel: caps.Main),
            Props.Toilet("Toilet 2", at: new(-0.8f, -2.4f), maxLevel: caps.Main),
            Props.Toilet("Toilet 3", at: new(-2.4f, -2.4f), maxLevel: caps.Main),
            Props.Sink("Sink 1", at: new(2.5f, -2.85f), maxLevel: caps.Service),
            Props.BathRoomDecoration("Bathroom Plant", at: new(2.6f, 1.9f), maxLevel: caps.Decoration),
        ],
        Annexes = Bays(
            bays,
            new(Side.East, Width: 6.4f)
            {
                Props =
                [
                    Props.Toilet("Toilet 4", at: new(-1.9f, -2.4f), maxLevel: caps.Main),
                    Props.Toilet("Toilet 5", at: new(-0.3f, -2.4f), maxLevel: caps.Main),
                    Props.Sink("Sink 2", at: new(2.55f, 0), maxLevel: caps.Service).FacingWest(),
                    Props.Sink("Sink 3", at: new(2.55f, 1.7f), maxLevel: caps.Service).FacingWest(),
                    Props.TowelHolder(at: new(1.7f, -2.85f)),
                ],
            },
            new(Side.West, Width: 6.4f)
            {
                Props =
                [
                    Props.Toilet("Toilet 6", at: new(1.9f, -2.4f), maxLevel: caps.Main),
                    Props.Toilet("Toilet 7", at: new(0.3f, -2.4f), maxLevel: caps.Main),
                    Props.Sink("Sink 4", at: new(-2.55f, 0), maxLevel: caps.Service) with { Heading = 90 },
                    Props.Sink("Sink 5", at: new(-2.55f, 1.7f), maxLevel: caps.Service) with { Heading = 90 },
                ],
            }),
    };

    /// <summary>Tables, a buffet and a fridge; the bays to the west and then the east add tables and kitchens.</summary>
    public static RoomPlan FoodCourt(Plot plot, int bays = 1) => FoodCourt(plot, bays, RoomCaps.Grand);

    /// <summary>
    /// An annex's centre lies half its width, 3.2, beyond the edge that it joins. If the main bay
    /// begins at x = 0, the west bay's centre is at -3.2, and Table 4, with its offset of 1.5,
    /// stands at -1.7. Both kitchens belong to annexes, so a room with 0 bays has none. The water
    /// dispenser follows the decoration cap, not the service cap.
    /// </summary>
    public static RoomPlan FoodCourt(Plot plot, int bays, RoomCaps caps) => new(RoomStyle.FoodCourt.Grand(), plot)
    {
        Props =
        [
            Props.Table("Table 1", at: new(2.2f, 1.3f), maxLevel: caps.Main),
            Props.Table("Table 2", at: new(-2.2f, 1.3f), maxLevel: caps.Main),
            Props.Table("Table 3", at: new(0.1f, -0.7f), maxLevel: caps.Main),
            Props.OpenBuffet("Buffet 1", at: new(-1.8f, -2.75f), maxLevel: caps.Service),
            Props.Fridge("Fridge 1", at: new(1.3f, -2.8f), maxLevel: caps.Service),
            Props.FoodCourtDecoration("Food Court Plant", at: new(2.8f, -2.6f), maxLevel: caps.Decoration),
        ],
        Annexes = Bays(
            bays,
            new(Side.West, Width: 6.4f)
            {
                Props =
                [
                    Props.Table("Table 4", at: new(1.5f, 1.3f), maxLevel: caps.Main),
                    Props.Table("Table 5", at: new(-1.4f, 1.3f), maxLevel: caps.Main),
                    Props.Kitchen("Kitchen 1", at: new(1.4f, -2.75f), maxLevel: caps.Service),
                    Props.WaterDispenser("Water Dispenser 1", at: new(-2.3f, -2.9f), maxLevel: caps.Decoration),
                    Props.HotDrinkService(at: new(-0.9f, -2.85f)),
                ],
            },
            new(Side.East, Width: 6.4f)
            {
                Props =
                [
                    Props.Table("Table 6", at: new(-1.5f, 1.3f), maxLevel: caps.Main),
                    Props.Table("Table 7", at: new(1.4f, 1.3f), maxLevel: caps.Main),
                    Props.Kitchen("Kitchen 2", at: new(-1.4f, -2.75f), maxLevel: caps.Service),
                    Props.Fridge("Fridge 2", at: new(1.5f, -2.8f), maxLevel: caps.Service),
                ],
            }),
    };

    /// <summary>Relax seats and machines; the bays to the west and then the east add sunbeds, bars and a slot machine.</summary>
    public static RoomPlan Lounge(Plot plot, int bays = 1) => Lounge(plot, bays, RoomCaps.Grand);

    /// <summary>
    /// Both annexes use the same sunbed offsets, -2.1, -0.3 and 1.5, each counted from its own
    /// bay's centre; they are not mirrored as the closets of the changing room are. Sunbeds share
    /// the main cap with the relax seats. With 0, 1 or 2 bays the room has 7, 13 or 18 props.
    /// </summary>
    public static RoomPlan Lounge(Plot plot, int bays, RoomCaps caps) => new(RoomStyle.Lounge.Grand(), plot)
    {
        Props =
        [
            Props.RelaxSeat("Relax Seat 1", at: new(-1.3f, -1.2f), maxLevel: caps.Main),
            Props.RelaxSeat("Relax Seat 2", at: new(0.9f, -1.2f), maxLevel: caps.Main),
            Props.RelaxSeat("Relax Seat 3", at: new(-2.3f, 1.3f), maxLevel: caps.Main),
            Props.RelaxSeat("Relax Seat 4", at: new(2.2f, 1.3f), maxLevel: caps.Main),
            Props.SlotMachine("Slot Machine 1", at: new(-2.6f, -2.8f), maxLevel: caps.Service),
            Props.VendingMachine("Vending Machine 1", at: new(2.6f, -2.8f), maxLevel: caps.Service),
            Props.LoungeDecoration("Lounge Palm 1", at: new(2.75f, -1), maxLevel: caps.Decoration),
        ],
        Annexes = Bays(
            bays,
            new(Side.West, Width: 6.4f)
            {
                Props =
                [
                    Props.Sunbed("Sunbed 1", at: new(-2.1f, -1.5f), maxLevel: caps.Main),
                    Props.Sunbed("Sunbed 2", at: new(-0.3f, -1.5f), maxLevel: caps.Main),
                    Props.Sunbed("Sunbed 3", at: new(1.5f, -1.5f), maxLevel: caps.Main),
                    Props.DrinkService("Drinks Bar 1", at: new(-1.9f, 2), maxLevel: caps.Service),
                    Props.IceCreamService("Ice Cream 1", at: new(0.9f, 2), maxLevel: caps.Service),
                    Props.LoungeDecoration("Lounge Palm 2", at: new(2.4f, 2.5f), maxLevel: caps.Decoration),
                ],
            },
            new(Side.East, Width: 6.4f)
            {
                Props =
                [
                    Props.Sunbed("Sunbed 4", at: new(-2.1f, -1.5f), maxLevel: caps.Main),
                    Props.Sunbed("Sunbed 5", at: new(-0.3f, -1.5f), maxLevel: caps.Main),
                    Props.Sunbed("Sunbed 6", at: new(1.5f, -1.5f), maxLevel: caps.Main),
                    Props.SlotMachine("Slot Machine 2", at: new(-1.9f, 2.2f), maxLevel: caps.Service),
                    Props.LoungeDecoration("Lounge Palm 3", at: new(2.4f, 2.5f), maxLevel: caps.Decoration),
                ],
            }),
    };

    /// <summary>The highest levels of a room's props: its seats and stalls, its services, and its decoration.</summary>
    public readonly record struct RoomCaps(int Main, int Service, int Decoration)
    {
        /// <summary>
        /// With these caps a toilet gets a highest level of 20, a sink 15 and a plant 10. The
        /// struct is copied by value, so a caller can vary one cusing a with expression and leave
        /// this one unchanged.
        /// </summary>
        public static RoomCaps Grand { get; } = new(20, 15, 10);
    }

    /// <summary>
    /// Keeps the first annexes in the list: a count of 1 gives only the first, and 0 gives an empty
    /// array, which leaves the main bay alone. A count below 0 or above the number listed throws
    /// ArgumentOutOfRangeException. The arguments are evaluated before the cut, so the props of a
    /// dropped bay are created too, but they reach no plan.
    /// </summary>
    private static Annex[] Bays(int count, params Annex[] bays) => bays[..count];
}
