/*
 * Checks how the levels of props get into activity_areas.json and back out of it. One test buys,
 * restarts and reads both the levels and the file; another starts from a damaged file written
 * before the game opens; the last looks at what a new game on Level2 owns without buying.
 */
using Newtonsoft.Json.Linq;
using static Tidewell.Tests.Till;

namespace Tidewell.Tests;

public class AreaSaveTests
{
    private const string File = "Level1/activity_areas.json";
    private const string ToiletKey = "Tidewell.SocialRooms.Rooms.Bathroom.Props.Toilet";

    [Fact]
    public void Purchases_made_in_the_step_of_closing_are_kept_each_under_its_own_key()
    {
        using var game = TestGame.On(MapIdentifier.Level1);
        SetMoney(1e6);
        Buy(Prop("Toilet 2"));
        game.Step(5);
        // Toilet 2 is bought once before the step and twice after it, which makes level 3. Nothing
        // steps the game between these purchases and the closing, so the closing itself has to
        // save them.
        foreach (string identifier in new[] { "Toilet 2", "Toilet 2", "Toilet 1", "Ship 1", "Closet 4" })
            Buy(Prop(identifier));

        game.CloseAndRestart();

        Assert.Equal([1, 3, 1, 0, 1], new[] { "Toilet 1", "Toilet 2", "Ship 1", "Closet 3", "Closet 7" }.Select(LevelOf));
        var areas = (JObject)JObject.Parse(game.Data.ReadText(File))["ActivityAreas"]!;
        Assert.Equal(8, areas.Count);
        // The number at the end of a key counts from 0, so Toilet 2 is saved under _1.
        Assert.Equal($"{ToiletKey}_1", (string?)areas["Bathroom"]!["PropDatas"]![1]!["Key"]);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Bad_keys_short_lists_and_impossible_levels_leave_the_rest_of_a_save_standing()
    {
        // The first two keys cannot be matched to a prop, the third is good, and level 99 is
        // expected to come back as the sink's MaxLevel. The bathroom's own expansion data is
        // expected to fall back to its defaults.
        const string Saved = $$$"""
            {"ActivityAreas":{
              "Bathroom":{"AreaData":{"ExpansionLevel":4,"IsUnderExpandConstruction":true},"PropDatas":[
                {"Key":"nonsense","PropData":{"Level":2}},
                {"Key":"{{{ToiletKey}}}_x","PropData":{"Level":2}},
                {"Key":"{{{ToiletKey}}}_1","PropData":{"Level":2}},
                {"Key":"Tidewell.SocialRooms.Rooms.Bathroom.Props.Sink_0","PropData":{"Level":99}}]},
              "DockArea":{"AreaData":{},"PropDatas":[]}
            }}
            """;
        using var game = TestGame.On(MapIdentifier.Level1, prepare: data => data.WriteText(File, Saved));
        game.Run(1);

        Assert.Equal([0, 2, Prop("Sink 1").MaxLevel, 0], new[] { "Toilet 1", "Toilet 2", "Sink 1", "Ship 1" }.Select(LevelOf));
        Assert.Equivalent(new ActivityAreaData(), Area(ActivityAreaEnum.Bathroom).ActivityAreaData);
        // Errors may be logged here, but only ones that name the file.
        Assert.All(game.Errors, error => Assert.Contains("activity_areas", error));
    }

    [Fact]
    public void The_free_first_props_include_a_ship_although_the_dock_lists_a_bollard_first()
    {
        using var game = TestGame.On(MapIdentifier.Level2);
        game.Run(1);

        var bought = ActivityAreaManager.Instance.ActivityAreas.SelectMany(area => area.Props).Where(prop => prop.IsBought);

        Assert.Equal(
            ["Toilet 1", "Closet 0", "Closet 1", "Closet 2", "Closet 3", "Table 1", "Ship 1"],
            bought.Select(prop => prop.Identifier));
    }
}
