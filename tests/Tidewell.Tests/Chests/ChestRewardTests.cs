/*
 * Checks chests that the game opens by itself on Level3, once through a quest reward and once
 * through a prize slice. Each test raises an event on EventBaseManager, runs the game until the
 * chest screen opens and counts the cards straight away. It then restarts with the screen still
 * open, so the second count comes from what had been saved by then.
 */
namespace Tidewell.Tests;

/// <summary>Chests that come as the reward of something else: a quest, or a prize on the reward presenter.</summary>
public sealed class ChestRewardTests
{
    private static ChestUIManager Screen => ((LevelThreeMainMenu)MenuCanvas.Instance).ChestUIManager;

    private static int Cards => CaptainManager.Instance.Captains.Sum(captain => captain.CaptainData.CardXp);

    [Fact]
    public void The_quest_that_pays_a_chest_opens_one_and_its_cards_survive_a_restart()
    {
        // Quests 301 to 321 are written as started and completed, which leaves 322, the one that
        // pays a chest, as the single active quest.
        string before = string.Join(',', Enumerable.Range(301, 21));
        using var game = TestGame.On(
            MapIdentifier.Level3,
            prepare: data => data.WriteText("Level3/quests.json", $$"""{"CompletedQuests":[{{before}}],"StartedQuests":[{{before}}]}"""));
        game.Run(2);
        var quest = Assert.Single(QuestManager.Instance.ActiveQuests);
        Assert.Equal((322, QuestRewardType.TypeCChest), (quest.ID, quest.QuestRewardType));

        EventBaseManager.Instance.QuestRewardClaimEvent.Raise(quest, false).Forget();
        game.RunUntil(() => Screen.IsOpen);
        // Nothing has been tapped yet, so the three cards are granted by the opening and not by
        // the claim.
        Assert.Equal(3, Cards);
        Assert.True(QuestManager.Instance.IsQuestClaimed(322));

        game.CloseAndRestart();
        game.Run(1);
        Assert.Equal((3, false), (Cards, Screen.IsOpen));
        Assert.Equal(323, QuestManager.Instance.ActiveQuests.Single().ID);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_chest_prize_opens_one_chest_as_it_shows_and_grants_nothing_more_at_the_click()
    {
        using var game = TestGame.On(MapIdentifier.Level3);
        game.Run(1);
        double tokens = CurrencyManager.Instance.GetTokenCurrency();

        // The slice's amount is 3, yet only one chest's 3 cards may arrive; three chests would
        // give 9.
        EventBaseManager.Instance.RewardAnimationEvent.Raise(new WheelSlice("test", RewardType.TypeCChest, 3)).Forget();
        game.RunUntil(() => Screen.IsOpen);
        Assert.True(MiniGameRewards.Instance.IsShowing);
        Assert.Equal(3, Cards);
        double paid = CurrencyManager.Instance.GetTokenCurrency() - tokens;
        Assert.InRange(paid, 1, 3);

        game.CloseAndRestart();
        game.Run(1);
        Assert.Equal((3, paid), (Cards, CurrencyManager.Instance.GetTokenCurrency() - tokens));
        Assert.Empty(game.Errors);
    }
}
