namespace Tidewell.Content;

/// <summary>
/// The grand rooms of the container ports, each with its props and the bays that its expansions add. A map places each
/// room and says how many of its bays it has room for.
/// </summary>
public static class GrandRooms
{
    /// <summary>Closets, benches and hangers; the bays to the west and then the east add more, and a mirror.</summary>
    public static RoomPlan ChangingRoom(Plot plot, int bays = 1) => new(RoomStyle.ChangingRoom.Grand(), plot)
    {
        Props =
        [
            .. Props.Closets(group: 0, at: new(1.65f, -2.9f), maxLevel: 20),
            .. Props.Closets(group: 1, at: new(-1.65f, -2.9f), maxLevel: 20),
            Props.Bench("Bench 1", at: new(-2.4f, 0.9f), maxLevel: 15),
            Props.Hanger("Hanger 1", at: new(3.05f, 1.2f), maxLevel: 15).FacingWest(),
        ],
        Annexes = Bays(
            bays,
            new(Side.West, Width: 6.4f)
            {
                Props =
                [
                    .. Props.Closets(group: 2, at: new(1.5f, -2.9f), maxLevel: 20),
                    .. Props.Closets(group: 3, at: new(-1.4f, -2.9f), maxLevel: 20),
                    Props.Bench("Bench 2", at: new(1, 0.9f), maxLevel: 15),
                    Props.ChangingRoomDecoration("Changing Room Mirror", at: new(-2, 0.9f), maxLevel: 10),
                    Props.Hanger("Hanger 2", at: new(-2.55f, -0.8f), maxLevel: 15) with { Heading = 90 },
                ],
            },
            new(Side.East, Width: 6.4f)
            {
                Props =
                [
                    .. Props.Closets(group: 4, at: new(-1.5f, -2.9f), maxLevel: 20),
                    .. Props.Closets(group: 5, at: new(1.4f, -2.9f), maxLevel: 20),
                    Props.Bench("Bench 3", at: new(-1, 0.9f), maxLevel: 15),
                    Props.Hanger("Hanger 3", at: new(2.55f, -0.8f), maxLevel: 15).FacingWest(),
                ],
            }),
    };

    /// <summary>Three toilets and a sink; the bays to the east and then the west add more.</summary>
    public static RoomPlan Bathroom(Plot plot, int bays = 1) => new(RoomStyle.Bathroom.Grand(), plot)
    {
        Props =
        [
            Props.Toilet("Toilet 1", at: new(0.8f, -2.4f), maxLevel: 20),
            Props.Toilet("Toilet 2", at: new(-0.8f, -2.4f), maxLevel: 20),
            Props.Toilet("Toilet 3", at: new(-2.4f, -2.4f), maxLevel: 20),
            Props.Sink("Sink 1", at: new(2.5f, -2.85f), maxLevel: 15),
            Props.BathRoomDecoration("Bathroom Plant", at: new(2.6f, 1.9f), maxLevel: 10),
        ],
        Annexes = Bays(
            bays,
            new(Side.East, Width: 6.4f)
            {
                Props =
                [
                    Props.Toilet("Toilet 4", at: new(-1.9f, -2.4f), maxLevel: 20),
                    Props.Toilet("Toilet 5", at: new(-0.3f, -2.4f), maxLevel: 20),
                    Props.Sink("Sink 2", at: new(2.55f, 0), maxLevel: 15).FacingWest(),
                    Props.Sink("Sink 3", at: new(2.55f, 1.7f), maxLevel: 15).FacingWest(),
                    Props.TowelHolder(at: new(1.7f, -2.85f)),
                ],
            },
            new(Side.West, Width: 6.4f)
            {
                Props =
                [
                    Props.Toilet("Toilet 6", at: new(1.9f, -2.4f), maxLevel: 20),
                    Props.Toilet("Toilet 7", at: new(0.3f, -2.4f), maxLevel: 20),
                    Props.Sink("Sink 4", at: new(-2.55f, 0), maxLevel: 15) with { Heading = 90 },
                    Props.Sink("Sink 5", at: new(-2.55f, 1.7f), maxLevel: 15) with { Heading = 90 },
                ],
            }),
    };

    /// <summary>Tables, a buffet and a fridge; the bays to the west and then the east add tables and kitchens.</summary>
    public static RoomPlan FoodCourt(Plot plot, int bays = 1) => new(RoomStyle.FoodCourt.Grand(), plot)
    {
        Props =
        [
            Props.Table("Table 1", at: new(2.2f, 1.3f), maxLevel: 20),
            Props.Table("Table 2", at: new(-2.2f, 1.3f), maxLevel: 20),
            Props.Table("Table 3", at: new(0.1f, -0.7f), maxLevel: 20),
            Props.OpenBuffet("Buffet 1", at: new(-1.8f, -2.75f), maxLevel: 15),
            Props.Fridge("Fridge 1", at: new(1.3f, -2.8f), maxLevel: 15),
            Props.FoodCourtDecoration("Food Court Plant", at: new(2.8f, -2.6f), maxLevel: 10),
        ],
        Annexes = Bays(
            bays,
            new(Side.West, Width: 6.4f)
            {
                Props =
                [
                    Props.Table("Table 4", at: new(1.5f, 1.3f), maxLevel: 20),
                    Props.Table("Table 5", at: new(-1.4f, 1.3f), maxLevel: 20),
                    Props.Kitchen("Kitchen 1", at: new(1.4f, -2.75f), maxLevel: 15),
                    Props.WaterDispenser("Water Dispenser 1", at: new(-2.3f, -2.9f), maxLevel: 10),
                    Props.HotDrinkService(at: new(-0.9f, -2.85f)),
                ],
            },
            new(Side.East, Width: 6.4f)
            {
                Props =
                [
                    Props.Table("Table 6", at: new(-1.5f, 1.3f), maxLevel: 20),
                    Props.Table("Table 7", at: new(1.4f, 1.3f), maxLevel: 20),
                    Props.Kitchen("Kitchen 2", at: new(-1.4f, -2.75f), maxLevel: 15),
                    Props.Fridge("Fridge 2", at: new(1.5f, -2.8f), maxLevel: 15),
                ],
            }),
    };

    /// <summary>Relax seats and machines; the bays to the west and then the east add sunbeds, bars and a slot machine.</summary>
    public static RoomPlan Lounge(Plot plot, int bays = 1) => new(RoomStyle.Lounge.Grand(), plot)
    {
        Props =
        [
            Props.RelaxSeat("Relax Seat 1", at: new(-1.3f, -1.2f), maxLevel: 20),
            Props.RelaxSeat("Relax Seat 2", at: new(0.9f, -1.2f), maxLevel: 20),
            Props.RelaxSeat("Relax Seat 3", at: new(-2.3f, 1.3f), maxLevel: 20),
            Props.RelaxSeat("Relax Seat 4", at: new(2.2f, 1.3f), maxLevel: 20),
            Props.SlotMachine("Slot Machine 1", at: new(-2.6f, -2.8f), maxLevel: 15),
            Props.VendingMachine("Vending Machine 1", at: new(2.6f, -2.8f), maxLevel: 15),
            Props.LoungeDecoration("Lounge Palm 1", at: new(2.75f, -1), maxLevel: 10),
        ],
        Annexes = Bays(
            bays,
            new(Side.West, Width: 6.4f)
            {
                Props =
                [
                    Props.Sunbed("Sunbed 1", at: new(-2.1f, -1.5f), maxLevel: 20),
                    Props.Sunbed("Sunbed 2", at: new(-0.3f, -1.5f), maxLevel: 20),
                    Props.Sunbed("Sunbed 3", at: new(1.5f, -1.5f), maxLevel: 20),
                    Props.DrinkService("Drinks Bar 1", at: new(-1.9f, 2), maxLevel: 15),
                    Props.IceCreamService("Ice Cream 1", at: new(0.9f, 2), maxLevel: 15),
                    Props.LoungeDecoration("Lounge Palm 2", at: new(2.4f, 2.5f), maxLevel: 10),
                ],
            },
            new(Side.East, Width: 6.4f)
            {
                Props =
                [
                    Props.Sunbed("Sunbed 4", at: new(-2.1f, -1.5f), maxLevel: 20),
                    Props.Sunbed("Sunbed 5", at: new(-0.3f, -1.5f), maxLevel: 20),
                    Props.Sunbed("Sunbed 6", at: new(1.5f, -1.5f), maxLevel: 20),
                    Props.SlotMachine("Slot Machine 2", at: new(-1.9f, 2.2f), maxLevel: 15),
                    Props.LoungeDecoration("Lounge Palm 3", at: new(2.4f, 2.5f), maxLevel: 10),
                ],
            }),
    };

    private static Annex[] Bays(int count, params Annex[] bays) => bays[..count];
}
