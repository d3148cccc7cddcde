/*
 * Follows the piggy bank from filling to breaking, and checks that its panels open and close
 * without leaving one behind. Tests that need a given filling grant piggy gems directly; only the
 * first one earns them through play. Breaking pays the gems into the wallet and raises the piggy's
 * level, after which the reward has to be clicked away before the panels can be closed.
 */
using static Tidewell.Tests.Till;

namespace Tidewell.Tests;

public sealed class PiggyBankTests : RewardsTest
{
    private static PiggyBankManager Piggy => PiggyBankManager.Instance;

    [Fact]
    public void Spending_gems_every_third_level_and_expansions_feed_the_piggy()
    {
        List<int> gained = [];
        // Records how much the piggy gains from one action alone, so the list below reads as one
        // entry per action.
        void After(Action play)
        {
            int before = Piggy.PiggyGem();
            play();
            Game.Run(0.2);
            gained.Add(Piggy.PiggyGem() - before);
        }

        SetMoney(1e6);
        Wallet.SourceGem(1008, "test");
        After(() => Wallet.SinkGem(1, "test"));
        After(() => Wallet.SinkGem(7, "test"));
        After(() => Buy(Prop("Toilet 1")));
        After(() => Buy(Prop("Toilet 1")));
        After(() => Hub.ActivityAreaExpandCompleteEvent.Raise(Area(ActivityAreaEnum.Bathroom)).Forget());
        After(() => Wallet.SinkGem(1000, "test"));

        // Spending 1 gem gives nothing and the next 7 give 3; the two purchases give 0 and 1, the
        // expansion 20. That makes 24, so spending 1000 more can add only what is left up to the
        // limit.
        Assert.Equal([0, 3, 0, 1, 20, Piggy.PiggyCurrentGemLimit() - 24], gained);
    }

    [Fact]
    public void From_150_gems_it_breaks_once_and_pays_out()
    {
        // One gem short of 150, so the break button must pay nothing.
        Piggy.SourcePiggyGem(149, "test", cancelOnEvent: false);
        var panel = Open<PiggyPanel>();
        Click(panel, "BreakButton");
        Assert.Equal(0, Wallet.GetGems());

        Piggy.SourcePiggyGem(1, "test", cancelOnEvent: false);
        Game.Run(1);
        var button = panel.PiggyPurchaseButton.Pieces.Button.Rect.ScreenBounds.Center;
        // Two clicks land on the same spot in quick succession; the balance of 150 and level 2
        // below show that only one counted.
        Input.Click(button);
        Game.Click(button);
        Game.Run(1);
        for (int i = 0; i < 4; i++)
        {
            Game.Press(Key.Escape);
            ClickAnywhere(thenSeconds: 1.5);
        }

        Assert.Equal((150, 0, 2), (Wallet.GetGems(), Piggy.PiggyGem(), Piggy.PiggyLevel()));
        Assert.True(panel.Object.Active && !panel.PiggyAnimationCanvas.Active);
        Game.Press(Key.Escape);
        Assert.Empty(Panels.OpenPanels);
    }

    [Fact]
    public void Broken_from_a_store_that_covers_its_panel_it_leaves_no_unseen_panel_behind()
    {
        Piggy.SourcePiggyGem(150, "test", cancelOnEvent: false);
        var panel = Open<PiggyPanel>();
        Panels.OpenStoreCanvasAndScrollItem(StoreItemSections.PiggyBank);
        Game.Run(2);

        Click(Panels.StoreCanvas, "BreakButton");
        Game.Run(1);
        for (int i = 0; i < 4; i++)
            ClickAnywhere(thenSeconds: 1.5);
        // The panel comes up over the store after the breaking, and once more from beneath it, so
        // it is closed twice with the store in between.
        foreach (var top in new UIPanel[] { panel, Panels.StoreCanvas, panel })
        {
            Click(top, "CloseButton");
            Game.Run(1);
        }

        Assert.Equal(150, Wallet.GetGems());
        Assert.Empty(Panels.OpenPanels);
    }

    [Fact]
    public void A_full_piggy_announces_itself_once_when_the_screen_is_free()
    {
        Open<StoreCanvas>();
        Piggy.SourcePiggyGem(1000, "test", cancelOnEvent: false);
        Game.Run(2);
        Assert.False(Piggy.PiggyPanel.Object.Active);

        Game.Press(Key.Escape);
        Game.Run(1);
        Click(Piggy.PiggyPanel, "piggy_later");
        Game.Run(1);
        Assert.Empty(Panels.OpenPanels);

        // The piggy is still full after the restart, but its announcement must not come a second
        // time.
        Game.CloseAndRestart();
        Game.Run(2);
        Assert.True(Piggy.IsFull);
        Assert.Empty(Panels.OpenPanels);
    }

    [Fact]
    public void The_introduction_moves_on_by_itself_and_leaves_the_panel_usable()
    {
        var panel = Open<PiggyPanel>();
        Piggy.StartToShowPiggyTutorialAnimation();

        // Nothing is clicked for eleven seconds, so the introduction has to advance on its own
        // timing.
        Game.Run(11);
        Click(panel, "SkipButton");
        Game.Run(1);
        Assert.Empty(Panels.OpenPanels);

        Click(Open<PiggyPanel>().PiggyPanelGameObject.Get<Image>(), "CloseButton");
        Assert.Empty(Panels.OpenPanels);
    }
}
