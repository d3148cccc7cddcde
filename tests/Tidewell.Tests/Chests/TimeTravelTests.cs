/*
 * Drives the time-skip panel from the store card to its outcome, through clicks in a running game.
 * Each test first gives the wallet what it needs, then calls OpenCard, which scrolls the store,
 * clicks the card of one kind and leaves the panel open. The panel is looked up anew through its
 * manager at each use.
 */
namespace Tidewell.Tests;

public sealed class TimeTravelTests : ChestTest
{
    private static TimeSkipInfoPanel Panel => TimeSkipUIManager.Instance.TimeSkipInfoPanel;

    [Fact]
    public void A_bought_skip_pays_its_minutes_at_once_and_the_screen_counts_them_up_to_its_close_button()
    {
        Wallet.SourceGem(50, "test");
        double paid = 0;
        // Other sources add 0, so ordinary earnings during the wait cannot blur the sum.
        EventBaseManager.Instance.MoneyEarnEvent.AddFunction((amount, _, source) => paid += source == "TimeSkip" ? amount : 0);
        OpenCard(TimeSkipType.OneHour);
        Assert.True(Panel.BuyButton.ActiveInHierarchy);

        Game.Click((RectObject)Panel.BuyButton);
        var screen = Panel.TimeSkipAnimationController;
        Game.RunUntil(() => screen.CloseButton.Interactable, seconds: 10);

        Assert.Equal(0, Wallet.GetGems());
        Assert.Equal(0, Wallet.GetTimeSkip(TimeSkipType.OneHour));
        // The kind named OneHour is worth 30 minutes here, in the income and on the counter alike.
        Assert.Equal(TimeSkipController.Instance.CalculateIncome(30), paid);
        Assert.Equal("0h 30m 0s", screen.TimeText.Text);
        Game.Press(Key.Escape);
        Assert.True(screen.IsShown);
        Game.Click(screen.CloseButton);
        Assert.False(screen.IsShown);
    }

    [Fact]
    public void A_held_skip_is_used_once_and_the_panel_then_offers_to_buy()
    {
        Wallet.SourceTimeSkip(1, "test", TimeSkipType.ThirtyMin);
        OpenCard(TimeSkipType.ThirtyMin);
        Assert.True(Panel.UseButton.ActiveInHierarchy);

        Game.Click((RectObject)Panel.UseButton);
        Game.Run(0.5);
        // Calls the handler directly, past the button: the only skip is already spent, and the
        // count must stay at 0.
        Panel.OnUse();
        Game.Run(0.5);

        Assert.Equal(0, Wallet.GetTimeSkip(TimeSkipType.ThirtyMin));
        Assert.True(Panel.BuyButton.Active);
    }

    /// <summary>The card in the panel only shows what is bought; its price or "Use" is said once, on the one button.</summary>
    [Theory]
    [InlineData(0, "20")]
    [InlineData(1, "Use")]
    public void The_panel_offers_its_skip_on_one_button(int held, string offer)
    {
        Wallet.SourceTimeSkip(held, "test", TimeSkipType.ThirtyMin);
        OpenCard(TimeSkipType.ThirtyMin);

        var offers = Panel.Object.AllInChildren<Label>().Where(label => label.Text == offer).ToList();
        var button = held == 0 ? Panel.BuyButton : Panel.UseButton;
        // The lists must match whole, so a second label with the same text anywhere in the panel
        // fails the test.
        Assert.Equal([button.Name], offers.Select(label => label.Object.FindInParents<Button>()?.Object.Name));
    }

    private void OpenCard(TimeSkipType kind)
    {
        UIManager.Instance.OpenStoreCanvasAndScrollItem(StoreItemSections.TimeTravel);
        Game.Run(1.5);
        Game.Click((RectObject)Scenes.FindAll<TimeSkipStoreCard>().Single(card => card.Object.Name == $"TimeTravel{kind}").Object);
        Game.Run(1);
        Assert.True(Panel.Object.ActiveInHierarchy);
    }
}
