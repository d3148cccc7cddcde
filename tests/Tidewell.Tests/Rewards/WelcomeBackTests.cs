/*
 * Sends the player away and back, and checks that the welcome panel pays its offer once, however
 * it is left. Absences are made in two ways: ComeBack steps away from a running game, while a
 * restart with a time span closes it in between. Payments are recorded by their source name, and
 * the list of open panels shows whether any was closed wrongly or left behind. The last test
 * measures the contrast of the panel's texts with helpers at the end of the class.
 */
using static Tidewell.Tests.Till;

namespace Tidewell.Tests;

public sealed class WelcomeBackTests : RewardsTest
{
    private const string Source = "OfflineEarnings";

    /// <summary>What large or bold text needs to be read with ease.</summary>
    private const double LeastContrast = 3;

    private static WelcomeBackPanel Panel => Panels.WelcomeBackPanel;

    /// <summary>
    /// Ten minutes are paid in full, but two days and 26 hours are both paid as six hours, though
    /// the text names the whole absence. A null button stands for leaving by Escape.
    /// </summary>
    [Theory]
    [InlineData(10, 10, "for 10m", "CollectButton")]
    [InlineData(2 * 24 * 60, 6 * 60, "for 48h 0m", "CloseButton")]
    [InlineData(26 * 60, 6 * 60, "for 26h 0m", null)]
    public void A_return_is_paid_once_however_the_panel_is_left(int minutesAway, int minutesPaid, string text, string? button)
    {
        Game.CloseAndRestart(TimeSpan.FromMinutes(minutesAway));
        var paid = Earnings(Source);
        Game.Run(5);
        Assert.Contains(text, Panel.AwayTimeText.Text);

        if (button is null)
            Game.Press(Key.Escape);
        else
            Click(Panel, button);
        Game.Run(3);

        // The income is taken for twice the paid minutes and scaled by 1.5 / 7, so both long
        // absences expect the same sum, from 720. Up to two percent more is accepted.
        double expected = 1.5 * CurrencyDataManager.Instance.CalculateIncome(minutesPaid * 2) / (2 * 3.5);
        Assert.InRange(Assert.Single(paid), expected, expected * 1.02);
        Assert.Empty(Panels.OpenPanels);

        // A restart with no time away must not greet the player again.
        Game.CloseAndRestart();
        Game.Run(1);
        Assert.Empty(Panels.OpenPanels);
    }

    [Fact]
    public void A_doubling_after_a_tripling_shows_and_pays_only_double()
    {
        var paid = Earnings(Source);
        Wallet.SourceGem(20, "test");

        double first = ComeBack();
        Click(Panel, "TripleButton");
        CollectReward();
        double second = ComeBack();
        Click(Panel, "TakeButton");
        CollectReward();

        Assert.Equal([first * 3, second * 2], paid);
        // The view showed the tripling first, so its text has to be rewritten for the doubling.
        // The 20 gems are gone, which was the price of the tripling.
        Assert.Equal("x2", Presenter.WelcomeBackReward.AnimatedTexts[0].Text);
        Assert.Equal(0, Wallet.GetGems());
        Assert.Empty(Panels.OpenPanels);
    }

    [Fact]
    public void Tripling_without_the_gems_opens_the_store_and_keeps_the_offer()
    {
        // One gem less than the tripling costs.
        Wallet.SourceGem(19, "test");
        double offered = ComeBack();

        Click(Panel, "TripleButton");

        // The list starts with the panel on top: the store covers the welcome panel, which stays
        // open.
        Assert.Equal([nameof(StoreCanvas), nameof(WelcomeBackPanel)], Panels.OpenPanels);

        Game.Run(1);
        Game.Click(Panels.StoreCanvas.CloseButton);
        // The second click falls after the store has closed and must not close the welcome panel
        // as well.
        Game.Click(Panels.StoreCanvas.CloseButton);

        Assert.Equal([nameof(WelcomeBackPanel)], Panels.OpenPanels);
        Assert.Equal((19, offered), (Wallet.GetGems(), Panel.UncollectedEarnings));
    }

    [Fact]
    public void Closed_by_another_panels_button_it_still_pays_and_greets_the_next_return()
    {
        var paid = Earnings(Source);
        double offered = ComeBack();

        // Closes whatever is on top without touching the welcome panel's own buttons, so paying
        // cannot depend on them.
        Panels.ClosePanel();
        Game.Run(3);
        ComeBack();

        Assert.Equal([offered], paid);
        Assert.Equal([nameof(WelcomeBackPanel)], Panels.OpenPanels);
    }

    [Fact]
    public void Earnings_left_on_screen_survive_another_absence_and_closing_the_game()
    {
        double first = ComeBack();
        double both = ComeBack();
        // Two equal absences add up to twice the first offer, give or take a half percent, in a
        // single panel.
        Assert.InRange(both, first * 1.99, first * 2.01);
        Assert.Single(Panels.OpenPanels);

        // With the money at zero, the balance after the restart comes from the uncollected
        // earnings and the little the port has earned since.
        SetMoney(0);
        Game.CloseAndRestart();

        Assert.InRange(Wallet.GetMoney(), both, both * 1.2);
    }

    [Fact]
    public void The_panel_waits_for_the_full_piggy_to_be_dismissed()
    {
        var piggy = PiggyBankManager.Instance;
        piggy.SourcePiggyGem(1000, "test", cancelOnEvent: false);
        Game.Run(2);
        var paid = Earnings(Source);
        // The offer is already worked out while the piggy's panel is still in front, and must be
        // the same once that is dismissed.
        double offered = ComeBack();

        Click(piggy.PiggyPanel, "piggy_later");
        Game.Run(1);
        Click(Panel, "CollectButton");
        Game.Run(1);

        Assert.Equal([offered], paid);
    }

    [Fact]
    public void A_store_that_was_open_before_the_absence_is_still_there_after_a_visit_for_gems()
    {
        var store = Open<StoreCanvas>();
        ComeBack();

        Click(Panel, "TripleButton");
        Game.Run(1);
        // The first closing ends the visit for gems and returns to the welcome panel; the store
        // opened before the absence must then still be there for the second.
        Click(store, "CloseButton");
        Game.Run(1);
        Click(Panel, "CollectButton");
        Game.Run(1);
        Click(store, "CloseButton");

        Assert.Empty(Panels.OpenPanels);
    }

    [Fact]
    public void A_panel_that_opens_before_a_doubling_is_paid_is_not_closed_in_its_place()
    {
        ComeBack();
        Click(Panel, "TakeButton");
        // The store opens between the click and the payment, so closing the topmost panel on
        // payment would hit the store instead of the welcome panel.
        Open<StoreCanvas>();

        CollectReward();
        Assert.True(Panels.IsOnTop(nameof(StoreCanvas)));
        Game.Press(Key.Escape);
        Game.Run(1);

        Assert.Empty(Panels.OpenPanels);
    }

    [Fact]
    public void The_hours_picked_out_in_its_texts_stand_out_from_the_band_and_the_card_they_are_written_on()
    {
        ComeBack();

        foreach (var label in new[] { Panel.FloatingDescriptionText, Panel.MaxTimeText })
        {
            var under = ColourUnder(label);
            // Only glyphs with a colour of their own are the picked out ones. The check that there
            // are some keeps the loop from passing on an empty list.
            var picked = label.PlaceGlyphs().Where(each => each.Glyph.Color is not null).ToList();
            Assert.NotEmpty(picked);
            foreach (var each in picked)
            {
                double contrast = Contrast(label.InlineColor(each.Glyph.Color!.Value), under);
                Assert.True(contrast >= LeastContrast, $"The '{each.Glyph.Character}' of \"{label.Text}\" stands out by only {contrast:0.0}.");
            }
        }
    }

    /// <summary>
    /// Seven hours is more than the six that are paid, so each absence earns the full amount. The
    /// game keeps running, and the panel is left open for the caller to deal with.
    /// </summary>
    private double ComeBack()
    {
        Game.StepAway(TimeSpan.FromHours(7));
        Game.Run(1);
        Assert.True(Panel.UncollectedEarnings > 0);
        return Panel.UncollectedEarnings;
    }

    /// <summary>The colour of the nearest box that a text is written on.</summary>
    private static Color ColourUnder(Label label)
    {
        // Climbs from the text's parent upwards and stops at the first box whose top colour is
        // fully opaque, since a see-through one would let others show. The image's tint is
        // multiplied in, as it changes the colour seen.
        for (var obj = label.Object.Parent; obj != null; obj = obj.Parent)
        {
            if (obj.Find<Image>() is { Box: { Top.A: 1 } box } image)
                return box.Top * image.Color;
        }

        throw new InvalidOperationException($"\"{label.Text}\" is written on no box.");
    }

    /// <summary>How much lighter the lighter colour is, as screens measure it for text: 1 for none, 21 for black on white.</summary>
    private static double Contrast(Color one, Color other)
    {
        // Channels are made linear before they are weighted; the weights add up to 1, so white has
        // luminance 1 and black 0.
        static double Luminance(Color color)
        {
            static double Linear(float channel) => channel <= 0.04045 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);
            return 0.2126 * Linear(color.R) + 0.7152 * Linear(color.G) + 0.0722 * Linear(color.B);
        }

        double first = Luminance(one), second = Luminance(other);
        // Taking the larger over the smaller makes the order of the colours irrelevant. Black and
        // white give 1.05 / 0.05 = 21, and the added 0.05 also rules out a division by zero.
        return (Math.Max(first, second) + 0.05) / (Math.Min(first, second) + 0.05);
    }
}
