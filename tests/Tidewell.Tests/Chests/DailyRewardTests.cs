/*
 * Checks the daily reward on the third port: claiming, the wait until the next day, the end of the
 * cycle, faulty tables and the layout of the panel. Some tests click through the panel, while
 * others set the stored day or the reward table and call the manager directly. Days are counted
 * from 0 in the record and from 1 on the labels.
 */
namespace Tidewell.Tests;

public sealed class DailyRewardTests : ChestTest
{
    private static DailyRewardManager Daily => DailyRewardManager.Instance;

    private static DailyRewardPanelController Panel => UIManager.Instance.GetUIPanel<DailyRewardPanelController>();

    private static DailyRewardSharedData Record => Daily.DailyRewardData.SharedData;

    [Fact]
    public void A_new_player_claims_at_once_and_then_waits_a_full_day_also_after_a_restart()
    {
        OpenPanel();
        // The first cell must wear the look of the current day, while the bundle of the last day
        // does not shine yet.
        Assert.Equal(Panel.DailyRewardCells[0].CellBackground.Sprite, Panel.CurrentDayLook.Background);
        Assert.Equal(Panel.CurrentDayLook.Radial, Panel.DailyRewardCells[0].RadialBackground.Color);
        Assert.False(Panel.DailyRewardBundleCell.ShineIcon.ActiveInHierarchy);

        Game.Click(Panel.CollectButton);
        Game.RunUntil(() => MiniGameRewards.Instance.IsShowing);
        // The prize stays up until it is tapped, so the tap comes before the wait for its
        // animations to end.
        Game.Click(Game.ScreenSize / 2);
        Game.RunUntil(() => !MiniGameRewards.Instance.PlayingRewardAnimations);

        Assert.Equal(10, Wallet.GetGems());
        Assert.False(Panel.CollectButton.Interactable);
        Assert.True(Panel.DailyRewardCells[0].TickIcon.ActiveInHierarchy);
        Assert.Equal(Text("daily_rewards_claimed"), Panel.CollectButtonText.Text);

        // After 23 hours the record already points to day 1, but that day cannot be collected. One
        // more hour and 5 seconds carries the clock just past the full 24.
        Game.CloseAndRestart(TimeSpan.FromHours(23));
        Game.Run(1);
        Assert.Equal(1, Daily.GetDailyRewardToCollect());
        Assert.False(Daily.CanCollectDailyReward());
        Game.StepAway(TimeSpan.FromHours(1) + TimeSpan.FromSeconds(5));
        Assert.True(Daily.CanCollectDailyReward());
    }

    [Fact]
    public void The_last_day_pays_its_bundle_and_the_cycle_starts_over()
    {
        // Day 6 is the last day of the cycle, so collecting it must set the record back to 0.
        Record.dailyRewardDay = 6;
        List<WheelSlice> paid = [];
        // The listener has to be added before the reward is collected, or the slices would be
        // missed.
        EventBaseManager.Instance.MultipleRewardAnimationsEvent.AddFunction(slices => paid.AddRange(slices));

        Daily.CollectDailyReward();
        Game.Run(0.2);

        // The description carries the stored day, counted from 0, so the last day reads 6 here.
        Assert.Equal(
            [("Day:6 Reward", RewardType.GemCase, 50.0), ("Day:6 Reward", RewardType.KeyChest, 3.0)],
            paid.Select(slice => (slice.SliceDescription, slice.RewardType, slice.Amount)));
        Assert.Equal(0, Record.dailyRewardDay);

        // Just after the bundle: the last day is ticked and its bundle put away, the first day is plain again.
        Panel.SetVisuals();
        var last = Panel.DailyRewardCells[^1];
        Assert.True(last.TickIcon.Active);
        Assert.All(Panel.DailyRewardBundleCell.RewardIcon, icon => Assert.False(icon.Object.Active));
        Assert.Equal(Panel.DefaultLook.Radial, Panel.DailyRewardCells[0].RadialBackground.Color);
    }

    [Fact]
    public void A_day_that_pays_money_fails_whole_and_stays_open()
    {
        // The first day is replaced by one that pays money, a type that the collecting refuses
        // with an exception.
        DailyRewardDataManager.Instance.DailyRewards[0] = new(0, [(DailyRewardType.Money, 100)]);
        int claims = 0;
        EventBaseManager.Instance.DailyRewardClaimEvent.AddFunction((_, _) => claims++);

        Assert.Throws<ArgumentOutOfRangeException>(Daily.CollectDailyReward);
        Game.Run(0.2);

        // The exception must come before anything is changed: no claim is announced, the day is
        // still 0 and it can still be collected.
        Assert.Equal((0, 0, true), (claims, Record.dailyRewardDay, Daily.CanCollectDailyReward()));
    }

    /// <summary>
    /// The first table names two rewards but gives one amount, and the second names a reward that
    /// is not known. Each message must contain the word that points to the fault.
    /// </summary>
    [Theory]
    [InlineData("Day,Rewards,Amounts\n0,Gem/KeyCurrency,5", "amounts")]
    [InlineData("Day,Rewards,Amounts\n0,Gold,5", "Gold")]
    public void A_broken_table_is_refused_when_read(string table, string fault)
    {
        // The full name is needed because the property Record of this class hides the xUnit class
        // of the same name.
        var error = Xunit.Record.Exception(() => DailyRewardDataManager.ReadTable(table));
        Assert.Contains(fault, error!.Message);
    }

    /// <summary>Every day's picture keeps clear of its label and amount, and the last day, a bundle, is named once.</summary>
    [Theory]
    [MemberData(nameof(Apart.WindowShapes), MemberType = typeof(Apart))]
    public void Each_day_shows_its_picture_clear_of_its_words_and_the_last_day_is_one_tile(int width, int height)
    {
        // The size is set before the panel opens, so the panel is laid out for the shape under
        // test.
        Game.ScreenSize = new(width, height);
        OpenPanel();

        // Each cell is checked by itself; the last day is checked again below, together with the
        // pictures and amounts of its bundle.
        foreach (var cell in Panel.DailyRewardCells)
            Apart.Assert(cell.DayText.Object, cell.RewardIcon.Object, cell.RewardAmountText.Object);
        var bundle = Panel.DailyRewardBundleCell;
        Apart.Assert([Panel.DailyRewardCells[^1].DayText.Object, .. bundle.RewardIcon.Select(icon => icon.Object), .. bundle.RewardAmountText.Select(amount => amount.Object)]);
        // Labels count from 1, so the last one carries the number of cells. Finding it exactly
        // once shows that the bundle does not repeat the name.
        string last = $"{Text("daily_rewards_day")} {Panel.DailyRewardCells.Count}";
        Assert.Single(Panel.Object.AllInChildren<Label>(), label => label.Text == last);
    }

    /// <summary>
    /// Opens the panel by its button in the right bar, as a player would, and makes sure that it is
    /// showing before the test goes on.
    /// </summary>
    private void OpenPanel()
    {
        Game.Click((RectObject)Menu.Object.FindChild("RightBar")!.FindChild("DailyButton")!);
        Game.Run(1);
        Assert.True(Panel.Object.ActiveInHierarchy);
    }

    private static string Text(string key) => LocalizationManager.Instance.GetText(key);
}
