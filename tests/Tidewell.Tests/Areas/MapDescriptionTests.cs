/*
 * Checks the map descriptions in three ways: as a list against the maps that can be loaded, one by
 * one against a running game with its site plan and price table, and as broken copies that Check
 * must refuse. The running check starts a game per map and takes the description from
 * GeneralManager, so it also shows that the game picked the right one. The broken copies live in
 * Faulty, whose keys serve both as test data and as the expected wording.
 */
using Tidewell.Content;

namespace Tidewell.Tests;

/// <summary>Each map's description against what the map is built from and reads.</summary>
public class MapDescriptionTests
{
    public static TheoryData<MapIdentifier> Maps => [.. TidewellGame.AllMaps];

    [Fact]
    public void Every_map_that_can_be_loaded_is_described_once()
    {
        Assert.Equal(TidewellGame.AllMaps.Order(), MapDescriptions.All.Select(description => description.Map).Order());
        // The last map is left out here because it is the one that must be marked as the last
        // level.
        Assert.All(TidewellGame.Maps.SkipLast(1), map => Assert.True(MapDescriptions.Of(map).NextMap > map));
        Assert.True(MapDescriptions.Of(TidewellGame.Maps[^1]).IsLastLevel);
        Assert.All(MapDescriptions.All, description => description.Check());
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void A_map_has_the_lanes_table_rows_and_quests_that_its_description_and_plan_say(MapIdentifier map)
    {
        using var game = TestGame.On(map);
        game.Run(1);
        var description = GeneralManager.Instance.Description;

        Assert.Equal(map, description.Map);
        Assert.Equal(description.Lanes, SitePlans.Of(map).Quay.Lanes);
        Assert.Equal(description.Lanes, LaneManager.Instance.Lanes.Count);

        // Drops the first line and keeps the trimmed first cell of the others, so a row "Sink
        // 1,0,50" leaves "Sink 1".
        var rows = Assets.Text($"{description.Tables}/propEconomyDatas").Split('\n').Skip(1)
            .Select(row => row.Split(',')[0].Trim())
            .ToHashSet();
        // The gem props that cost the same everywhere are priced without a row.
        var props = ActivityAreaManager.Instance.ActivityAreas.SelectMany(area => area.Props);
        Assert.All(props, prop => Assert.True(
            rows.Contains(prop.Identifier) || EconomyManager.Instance.GetPropCost(prop) > 0,
            $"{prop.Identifier} has no row in {description.Tables}"));

        Assert.NotEmpty(QuestDataManager.Instance.Quests);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Each key is the text that must follow the map's name in the error, so rewording a message
    /// means changing its key. The "with" copies change one value and leave the shared descriptions
    /// as they were.
    /// </summary>
    private static readonly Dictionary<string, MapDescription> Faulty = new()
    {
        ["is a level but asks no keys"] = MapDescriptions.Level2 with { KeysToMoveOn = null },
        ["is no level but leads to another map"] = MapDescriptions.Port with { NextMap = MapIdentifier.Level1 },
        ["is no level but asks keys"] = MapDescriptions.Hawaii with { KeysToMoveOn = 10 },
        ["has no lanes"] = MapDescriptions.Level4 with { Lanes = 0 },
        ["gates a room's captains twice"] = MapDescriptions.Level5 with { ChestPoolGates = [new(ActivityAreaEnum.Harbor), new(ActivityAreaEnum.Harbor)] },
    };

    /// <summary>
    /// Only the keys travel as test data; the test looks the description up again by its key.
    /// </summary>
    public static TheoryData<string> Faults => [.. Faulty.Keys];

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_description_whose_values_do_not_fit_is_refused_naming_its_map(string fault)
    {
        var description = Faulty[fault];
        var error = Assert.Throws<InvalidOperationException>(description.Check);
        Assert.Contains($"The map {description.Map} {fault}", error.Message);
    }

    [Fact]
    public void A_map_without_a_description_is_named_when_it_is_asked_for()
    {
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => MapDescriptions.Of((MapIdentifier)99));
        Assert.Contains("The map 99 has no description", error.Message);
    }
}
