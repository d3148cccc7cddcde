using Tidewell.Content;

namespace Tidewell.Tests;

/// <summary>
/// The fourth port with a harbour's ship orders put in, on the fifth port's table: the ship orders' rules with no
/// need of the harbour's building.
/// </summary>
internal static class HarbourPort
{
    public static TestGame Built(Func<GameOptions, GameOptions>? configure = null)
    {
        var game = TestGame.On(MapIdentifier.Level4, configure: configure, prepare: data =>
        {
            data.WriteText("general.json", """{"HasBuiltLevel4Sorting":true,"HasBuiltLevel4OperationCenter":true}""");
            data.WriteText(
                "Level4/activity_areas.json",
                """{"ActivityAreas":{"OperationCenter":{"AreaData":{"ExpansionLevel":1},"PropDatas":[]}}}""");
        });
        Open(game);
        return game;
    }

    /// <summary>Puts the harbour's managers into the running map, as the fifth port's scene holds them.</summary>
    public static ShipOrderManager Open(TestGame game)
    {
        ShipOrderDataManager.Instance.ShipOrderConfig =
            ShipOrderConfig.ReadRows(Assets.Text("Data/ShipOrderConfig"), MapIdentifier.Level5);
        var harbour = ShipOrderManager.Instance;
        game.Run(0.1);
        return harbour;
    }

    public static ShipOrderPrivateData Saved => ShipOrderManager.Instance.ShipOrderData.Data;

    /// <summary>Puts enough of every crate's produce in stock.</summary>
    public static void Stock(int each = 30)
    {
        foreach (var produce in Enum.GetValues<Produces>())
            Saved.ProduceStocks[produce] = each;
    }

    public static void FillAll()
    {
        Stock();
        foreach (var crate in Saved.ShipOrder!.CrateOrders)
            ShipOrderManager.Instance.CompleteCrateOrder(crate.Index);
    }
}
