/*
 * Makes a PropPlan for each kind of prop by pairing a view type with a look. Nearly all the work
 * is in Plan, which creates the view and sets its identifier and highest level; the public methods
 * choose the type and look. Closets yields several plans with computed positions and identifiers,
 * and ContainerDock returns a fixed pair. The plans are only data until PropPlan.Build makes
 * objects of them.
 */
namespace Tidewell.Content;

/// <summary>The props that a site plan can place. An identifier names the prop's rows in the map's tables.</summary>
public static partial class Props
{
    /// <summary>
    /// Identifiers depend on this number as well as the row's length. With 5 in place of 4, group 1
    /// would begin at Closet 5 and no longer match the same rows in the tables.
    /// </summary>
    private const int ClosetsInGroup = 4;

    /// <summary>A row of closets that are sold as one. Groups are numbered from 0.</summary>
    public static IEnumerable<PropPlan> Closets(int group, Vector2 at, int maxLevel)
    {
        // This is an iterator, so the views are created as the sequence is read. Spreading it into
        // a list, as the room plans do, reads it once; a second reading would create other views
        // with the same identifiers.
        for (int i = 0; i < ClosetsInGroup; i++)
        {
            // Each group starts again from the first look and goes round the list: with three
            // looks, the fourth closet has the first look again.
            var look = ChangingRoomLooks.Closets[i % ChangingRoomLooks.Closets.Count];
            // Centres the row on its position. The factors are -1.5, -0.5, 0.5 and 1.5, so closets
            // 0.8 wide stand at -1.2, -0.4, 0.4 and 1.2. Dividing by 2f matters, as whole-number
            // division would give 1 and shift the row by half a closet. The step is each look's
            // own width, so the row is even only if the looks are equally wide.
            var along = new Vector2((i - (ClosetsInGroup - 1) / 2f) * look.Footprint.X, 0);
            // Group 2 gives Closet 8 to Closet 11.
            yield return Plan<ClosetGameObject>(look, $"Closet {group * ClosetsInGroup + i}", at + along, maxLevel);
        }
    }

    /// <summary>
    /// As in the other methods, the position is an offset that PropPlan.Build adds to its origin,
    /// and the heading starts at 0. A prop for a side wall must be turned by the caller.
    /// </summary>
    public static PropPlan Bench(string identifier, Vector2 at, int maxLevel) =>
        Plan<BenchGameObject>(ChangingRoomLooks.Bench, identifier, at, maxLevel);

    public static PropPlan Hanger(string identifier, Vector2 at, int maxLevel) =>
        Plan<HangerGameObject>(ChangingRoomLooks.Hanger, identifier, at, maxLevel);

    /// <summary>
    /// The look is the mirror whatever the identifier says; the name only picks the table rows.
    /// </summary>
    public static PropPlan ChangingRoomDecoration(string identifier, Vector2 at, int maxLevel) =>
        Plan<ChangingRoomDecorationGameObject>(ChangingRoomLooks.Mirror, identifier, at, maxLevel);

    public static PropPlan Toilet(string identifier, Vector2 at, int maxLevel) =>
        Plan<ToiletGameObject>(BathroomLooks.Toilet, identifier, at, maxLevel);

    public static PropPlan Sink(string identifier, Vector2 at, int maxLevel) =>
        Plan<SinkGameObject>(BathroomLooks.Sink, identifier, at, maxLevel);

    public static PropPlan BathRoomDecoration(string identifier, Vector2 at, int maxLevel) =>
        Plan<BathRoomDecorationGameObject>(BathroomLooks.Fern, identifier, at, maxLevel);

    public static PropPlan Table(string identifier, Vector2 at, int maxLevel) =>
        Plan<TableGameObject>(FoodCourtLooks.Table, identifier, at, maxLevel);

    public static PropPlan OpenBuffet(string identifier, Vector2 at, int maxLevel) =>
        Plan<OpenBuffetGameObject>(FoodCourtLooks.Buffet, identifier, at, maxLevel);

    public static PropPlan Kitchen(string identifier, Vector2 at, int maxLevel) =>
        Plan<KitchenGameObject>(FoodCourtLooks.Kitchen, identifier, at, maxLevel);

    public static PropPlan Fridge(string identifier, Vector2 at, int maxLevel) =>
        Plan<FridgeGameObject>(FoodCourtLooks.Fridge, identifier, at, maxLevel);

    public static PropPlan WaterDispenser(string identifier, Vector2 at, int maxLevel) =>
        Plan<WaterDispenserGameObject>(FoodCourtLooks.WaterDispenser, identifier, at, maxLevel);

    public static PropPlan FoodCourtDecoration(string identifier, Vector2 at, int maxLevel) =>
        Plan<FoodCourtDecorationGameObject>(FoodCourtLooks.OrangeTree, identifier, at, maxLevel);

    public static PropPlan RelaxSeat(string identifier, Vector2 at, int maxLevel) =>
        Plan<RelaxSeatGameObject>(LoungeLooks.RelaxSeat, identifier, at, maxLevel);

    public static PropPlan Sunbed(string identifier, Vector2 at, int maxLevel) =>
        Plan<SunbedGameObject>(LoungeLooks.Sunbed, identifier, at, maxLevel);

    public static PropPlan SlotMachine(string identifier, Vector2 at, int maxLevel) =>
        Plan<SlotMachineGameObject>(LoungeLooks.SlotMachine, identifier, at, maxLevel);

    public static PropPlan VendingMachine(string identifier, Vector2 at, int maxLevel) =>
        Plan<VendingMachineGameObject>(LoungeLooks.VendingMachine, identifier, at, maxLevel);

    public static PropPlan DrinkService(string identifier, Vector2 at, int maxLevel) =>
        Plan<Tidewell.SocialRooms.Rooms.Lounge.Props.DrinkServiceGameObject>(LoungeLooks.DrinkService, identifier, at, maxLevel);

    public static PropPlan IceCreamService(string identifier, Vector2 at, int maxLevel) =>
        Plan<IceCreamServiceGameObject>(LoungeLooks.IceCreamService, identifier, at, maxLevel);

    public static PropPlan LoungeDecoration(string identifier, Vector2 at, int maxLevel) =>
        Plan<LoungeDecorationGameObject>(LoungeLooks.Decoration, identifier, at, maxLevel);

    public static PropPlan Bed(string identifier, Vector2 at, int maxLevel) =>
        Plan<BedGameObject>(NapRoomLooks.Bed, identifier, at, maxLevel);

    public static PropPlan HypnosisMachine(string identifier, Vector2 at, int maxLevel) =>
        Plan<HypnosisMachineGameObject>(NapRoomLooks.HypnosisMachine, identifier, at, maxLevel);

    public static PropPlan NapRoomPlant(string identifier, Vector2 at, int maxLevel) =>
        Plan<PlantNapRoomGameObject>(NapRoomLooks.Plant, identifier, at, maxLevel);

    public static PropPlan Painting(string identifier, Vector2 at, int maxLevel) =>
        Plan<PaintingGameObject>(NapRoomLooks.Painting, identifier, at, maxLevel);

    public static PropPlan Fountain(string identifier, Vector2 at, int maxLevel) =>
        Plan<FountainGameObject>(NapRoomLooks.Fountain, identifier, at, maxLevel);

    public static PropPlan Humidifier(string identifier, Vector2 at, int maxLevel) =>
        Plan<HumidifierGameObject>(NapRoomLooks.Humidifier, identifier, at, maxLevel);

    public static PropPlan Bollard(string identifier, Vector2 at, int maxLevel) =>
        Plan<BollardGameObject>(DockLooks.Bollard, identifier, at, maxLevel);

    public static PropPlan FuelingStation(string identifier, Vector2 at, int maxLevel) =>
        Plan<FuelingStationGameObject>(DockLooks.FuelingStation, identifier, at, maxLevel);

    /// <summary>The bollard and the fueling station west of the first berth, where every container port has them.</summary>
    public static IReadOnlyList<PropPlan> ContainerDock() =>
    [
        Bollard("Bollard 1", at: new(-50.5f, 14.6f), maxLevel: 10),
        FuelingStation("Fueling Station 1", at: new(-54, 12.6f), maxLevel: 10),
    ];

    // These two are bought once, for gems, at a price that the economy fixes by their identifiers.
    public static PropPlan TowelHolder(Vector2 at) =>
        Plan<TowelHolderGameObject>(BathroomLooks.TowelHolder, "IAP_TowelHolder", at, maxLevel: 1);

    /// <summary>
    /// The identifier is fixed, so placing this twice on one map would give two views the same one.
    /// The level of 1 holds whatever caps the room has.
    /// </summary>
    public static PropPlan HotDrinkService(Vector2 at) =>
        Plan<HotDrinkServiceGameObject>(FoodCourtLooks.CoffeeBar, "IAP_HotDrinkService", at, maxLevel: 1);

    /// <summary>
    /// Each call creates a new view, and the plan keeps a reference to it. A copy of the plan, such
    /// as FacingWest returns, shares that view, so only one of the two should be built. The lowest
    /// expansion level is not set here; RoomBuilder sets it for props that wait for an expansion.
    /// </summary>
    private static PropPlan Plan<TView>(PropLook look, string identifier, Vector2 at, int maxLevel)
        where TView : ActivityAreaPropGameObject, new() =>
        new(new TView { Identifier = identifier, MaxLevel = maxLevel }, look, at);
}
