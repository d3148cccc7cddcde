using Tidewell.Content;

namespace Tidewell.Tests;

/// <summary>The fourth port with its sorting house and operation center built, where truck orders are played.</summary>
internal static class OrderPort
{
    private const string Areas = """
        {"ActivityAreas":{
          "OperationCenter":{"AreaData":{"ExpansionLevel":1},"PropDatas":[]},
          "DockArea":{"AreaData":{"ExpansionLevel":1},"PropDatas":[]}
        }}
        """;

    public static TestGame Built(Func<GameOptions, GameOptions>? configure = null) => TestGame.On(MapIdentifier.Level4, configure: configure, prepare: data =>
    {
        data.WriteText("general.json", """{"HasBuiltLevel4Sorting":true,"HasBuiltLevel4OperationCenter":true}""");
        data.WriteText("Level4/activity_areas.json", Areas);
    });
}
