using System.Runtime.CompilerServices;

namespace Tidewell.Content;

/// <summary>
/// Every model is made at its first use and then serves every game of the process. A port needs most of them at once,
/// so a host can have them made on a worker while its window opens and the loading screen shows.
/// </summary>
public static class Workshop
{
    // Those that hold models. Each one's own dependencies are made with it, so the order is free.
    private static readonly Type[] Holders =
    [
        typeof(Palette), typeof(Particles), typeof(Wisps), typeof(Poses), typeof(HeldThings), typeof(Townsfolk),
        typeof(Wardrobe), typeof(Passers), typeof(ChangingRoomLooks), typeof(BathroomLooks), typeof(FoodCourtLooks),
        typeof(DockLooks), typeof(Food), typeof(Boxes), typeof(Lorry), typeof(RoomStyle), typeof(SiteCrane),
        typeof(SiteModels), typeof(HouseModels), typeof(Boats), typeof(RowingBoats), typeof(Launches), typeof(Craft),
        typeof(Town), typeof(Seaside), typeof(Quayside), typeof(Docklands), typeof(Piazza), typeof(Plants),
        typeof(SouthernPlants), typeof(Rocks), typeof(Fishery), typeof(Countryside),
        typeof(LoungeLooks), typeof(Container), typeof(HandCart), typeof(Pallets),
    ];

    /// <summary>Makes every model that is not made yet. It needs no game, and runs on any thread beside one that uses them.</summary>
    public static void MakeAll()
    {
        foreach (var holder in Holders)
            RuntimeHelpers.RunClassConstructor(holder.TypeHandle);
    }
}
