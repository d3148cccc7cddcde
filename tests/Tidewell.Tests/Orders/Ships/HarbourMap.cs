namespace Tidewell.Tests;

/// <summary>The fifth port with its harbour built, where the ship orders are played through their panel.</summary>
internal static class HarbourMap
{
    private const string Areas = """
        {"ActivityAreas":{"Harbor":{"AreaData":{"ExpansionLevel":1},"PropDatas":[]}}}
        """;

    public static TestGame Built() => TestGame.On(MapIdentifier.Level5, prepare: data => data.WriteText("Level5/activity_areas.json", Areas));
}
