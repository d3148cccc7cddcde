using Tidewell.Playtest;

namespace Tidewell.Tests;

/// <summary>The automatic player on a map whose level-up is earned while its guide still has a goal to go.</summary>
public sealed class GuidedLevelUpTests(ITestOutputHelper output)
{
    [Fact]
    public void A_player_with_the_level_up_earned_keeps_filling_orders_until_the_guide_lets_it_go()
    {
        // The last port's final goal waits for the ship's crates, which only truck orders fill.
        var folder = Directory.CreateTempSubdirectory("tidewell-");
        void Write(string name, string json) => File.WriteAllText(Path.Combine(folder.FullName, name), json);
        Write("persistent.json", $$"""{"LastAchievedMap":{{(int)MapIdentifier.Level5}}}""");
        Write("currency.json", """{"Xp":11000,"KeyCurrency":625}""");
        Directory.CreateDirectory(Path.Combine(folder.FullName, "Level5"));
        Write("Level5/tutorial.json", """{"CompletedTutorialGoalIDs":[31,32,33],"CompletedTutorialGoals":["tutorial_harbour_expand_goal","tutorial_harbour_complete_expand_goal","tutorial_ship_order_goal"]}""");

        var report = Playthrough.Run(new(MapIdentifier.Level5)
        {
            DataFolder = folder.FullName,
            Narrate = output.WriteLine,
            StopsWhen = () => OrderManager.Instance.OrderData.Data.CompletedOrders.Values.Sum() >= 2,
        });

        folder.Delete(recursive: true);
        Assert.True(report.Errors == 0, string.Join('\n', report.Problems));
        Assert.True(report.Maps["Level5"].Purchases > 0);
    }
}
