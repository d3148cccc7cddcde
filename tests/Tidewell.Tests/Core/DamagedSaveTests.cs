/*
 * Checks that damaged or unwritable save files cost as little progress as possible. Played makes a
 * short session, closes it and returns the texts of its save files. The tests then spoil files on
 * disk, call Relaunch on the same data and compare map, gems and levels. Beside a file there may
 * be a ".good" copy to recover from, a ".damaged" one that keeps the rejected text and a ".tmp"
 * draft used while writing.
 */
using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tidewell.Tests;

public sealed class DamagedSaveTests
{
    /// <summary>
    /// Each entry turns a good text into a bad one. "huge numbers" replaces only digits that
    /// directly follow a member's colon, so 3 becomes 999999 and 12.5 becomes 999999.5, while
    /// negative numbers and array items stay. Such a file still parses, and a file without such
    /// numbers does not change at all.
    /// </summary>
    private static readonly Dictionary<string, Func<string, string>> Damages = new()
    {
        ["emptied"] = _ => "",
        ["truncated"] = text => text[..(text.Length / 2)],
        ["garbage"] = _ => "\u0001\u0002 flotsam",
        ["wrong types"] = text => EveryMember(text, new JArray(new JArray("flotsam"))),
        ["nulls"] = text => EveryMember(text, JValue.CreateNull()),
        ["huge numbers"] = text => Regex.Replace(text, @"(?<="":)\d+", "999999"),
    };

    // The first toilet is free, and two more levels of it are bought.
    private const string Bought = "Toilet 1";
    private const int BoughtLevel = 3;

    private static double Gems => CurrencyManager.Instance.GetGems();

    [Theory]
    [InlineData("emptied")]
    [InlineData("truncated")]
    [InlineData("garbage")]
    [InlineData("wrong types")]
    [InlineData("nulls")]
    public void With_every_file_damaged_the_good_copies_bring_the_progress_back(string kind)
    {
        using var game = Played(out var saves, out double gems);
        // The saves hold only names ending in ".json", so the good copies beside them stay whole.
        foreach (var (name, text) in saves)
            game.Data.WriteText(name, Damages[kind](text));

        Relaunch(game);

        Assert.Equal((MapIdentifier.Level2, gems), (GeneralManager.Instance.MapIdentifier, Gems));
        Assert.Contains(game.Errors, error => error.Contains("Level2/currency.json"));
        // Damage reports are the only errors allowed, so a failure that follows from the damage is
        // caught too.
        Assert.All(game.Errors, error => Assert.Contains("is damaged", error));
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("nulls")]
    [InlineData("huge numbers")]
    public void One_damaged_file_with_no_good_copy_leaves_the_other_progress_standing(string kind)
    {
        using var game = Played(out var saves, out double gems);
        foreach (string victim in saves.Keys)
        {
            // Writes back all the files, not just the victim, because the round before may have
            // saved over them.
            foreach (var (name, text) in saves)
                game.Data.WriteText(name, name == victim ? Damages[kind](text) : text);

            game.Data.Delete(victim + ".good");
            Relaunch(game);

            Assert.Equal(MapIdentifier.Level2, GeneralManager.Instance.MapIdentifier);
            // The gems are kept in the top-level currency.json, so only damage to that file may
            // cost them.
            Assert.True(victim == "currency.json" || Gems == gems, $"Damage to {victim} cost the gems.");
            Assert.All(game.Errors, error => Assert.Contains($" {victim} is damaged", error));
            string damaged = Damages[kind](saves[victim]);
            // A huge number may still be a valid value, and some files come through a damage
            // unchanged. In both cases no ".damaged" file is asked for.
            if (kind != "huge numbers" && damaged != saves[victim])
                Assert.Equal(damaged, game.Data.ReadText(victim + ".damaged"));
            game.Errors.Clear();
            game.Kill();
        }
    }

    [Theory]
    [InlineData("Level2/currency.json", """{"Money":"NaN"}""")]
    [InlineData("Level2/currency.json", """{"Level":9}""")]
    [InlineData("currency.json", """{"Xp":"-Infinity"}""")]
    [InlineData("persistent.json", """{"LastAchievedMap":"Atlantis"}""")]
    [InlineData("persistent.json", """{"LastAchievedMap":99}""")]
    [InlineData("Level2/tutorial.json", """{"CompletedTutorialGoals":["no_such_goal"]}""")]
    [InlineData("Level2/activity_areas.json", """{"ActivityAreas":{"Atlantis":{}}}""")]
    public void A_value_out_of_range_is_reported_and_costs_no_other_progress(string file, string change)
    {
        using var game = Played(out var saves, out double gems, tutorial: true);
        var record = JObject.Parse(saves[file]);
        // Merge replaces single values, keeps the other members and appends to arrays, so
        // "no_such_goal" joins the goals already completed. The result is sound JSON with one bad
        // value.
        record.Merge(JObject.Parse(change));
        string changed = record.ToString(Formatting.None);
        game.Data.WriteText(file, changed);
        // Without its good copy, the file has to be salvaged value by value.
        game.Data.Delete(file + ".good");

        Relaunch(game);

        Assert.Equal((MapIdentifier.Level2, gems, BoughtLevel), (GeneralManager.Instance.MapIdentifier, Gems, Till.LevelOf(Bought)));
        // Single also demands that the damage is reported just once.
        Assert.Contains($" {file} is damaged", Assert.Single(game.Errors));
        Assert.Equal(changed, game.Data.ReadText(file + ".damaged"));
    }

    [Fact]
    public void On_a_full_disk_the_port_plays_on_says_so_once_for_each_file_and_loses_nothing_saved()
    {
        Assert.SkipUnless(File.Exists("/dev/full"), "A full disk is played by the device that refuses every write.");
        using var game = Played(out var saves, out double gems);
        // A file's draft may stay beside it from its last write: the full disk takes its place.
        foreach (string name in saves.Keys.SelectMany(name => new[] { name, name + ".good" }))
        {
            // The old draft has to go first, as a link cannot be created where a file exists.
            // Writes through the link then fail for lack of space.
            File.Delete(game.Data.PathOf(name + ".tmp"));
            File.CreateSymbolicLink(game.Data.PathOf(name + ".tmp"), "/dev/full");
        }

        Relaunch(game);
        // The purchase gives the game something new that it must try to save.
        Till.Buy(Till.Prop(Bought));
        // Runs past the time for good copies, so that their writing fails as well.
        game.Run(SaveFiles.GoodCopySeconds + 5);
        game.Close();

        // The old texts survive because a write goes to the draft first and never gets as far as
        // the file itself.
        Assert.All(saves, save => Assert.Equal(save.Value, game.Data.ReadText(save.Key)));
        var failed = game.Errors.Select(error => Regex.Match(error, "^Could not save ([^;:]+)").Groups[1].Value).ToList();
        // An error of another kind yields an empty name, which only the left side drops. Such an
        // error therefore fails the comparison, as does a file named twice.
        Assert.Equal(failed.Where(name => name != "").Distinct().Order(), failed.Order());
        Assert.Contains("currency.json", failed);

        // Removes the links so that the next launch can write again.
        foreach (string draft in Directory.GetFiles(game.Data.Path, "*.tmp", SearchOption.AllDirectories))
            File.Delete(draft);
        game.Errors.Clear();
        Relaunch(game);
        // The level is back at 3: the purchase made on the full disk is lost, but nothing saved
        // before it.
        Assert.Equal((gems, BoughtLevel), (Gems, Till.LevelOf(Bought)));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(99, MapIdentifier.Level1)]
    [InlineData(-1, MapIdentifier.Level1)]
    public void A_save_that_names_a_map_without_a_scene_still_starts(int saved, MapIdentifier expected)
    {
        // The cast makes a map value that no scene answers to.
        using var game = TestGame.On((MapIdentifier)saved);

        Assert.Equal(expected, GeneralManager.Instance.MapIdentifier);
        Assert.True(game.Data.Exists("persistent.json.damaged"));
    }

    /// <summary>
    /// Returns a closed game whose files are on disk, so a caller must relaunch it before reading
    /// any state.
    /// </summary>
    private static TestGame Played(out Dictionary<string, string> saves, out double gems, bool tutorial = false)
    {
        var game = TestGame.On(MapIdentifier.Level2, tutorial);
        CurrencyManager.Instance.SourceGem(77, "test");
        Till.SetMoney(1e6);
        Till.Buy(Till.Prop(Bought));
        Till.Buy(Till.Prop(Bought));
        game.Run(5);
        gems = Gems;
        game.Close();
        // Starting without errors means that later ones come from the damage.
        Assert.Empty(game.Errors);

        // Keys are relative paths with forward slashes, such as "Level2/currency.json", on each
        // platform. The preferences are left out.
        saves = Directory.GetFiles(game.Data.Path, "*.json", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(game.Data.Path, path).Replace('\\', '/'))
            .Where(name => name != Preferences.FileName)
            .ToDictionary(name => name, game.Data.ReadText);
        return game;
    }

    private static void Relaunch(TestGame game)
    {
        game.Launch();
        game.RunUntilOnMap();
        game.Run(2);
    }

    /// <summary>
    /// Replaces only top-level members, nested content and all. The text must be a JSON object, or
    /// Parse throws.
    /// </summary>
    private static string EveryMember(string text, JToken value) =>
        new JObject(JObject.Parse(text).Properties().Select(member => new JProperty(member.Name, value))).ToString();
}
