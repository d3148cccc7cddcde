/*
 * Checks the chests in the store in wide and narrow windows. The first test takes the free chest
 * from its cell to the claim and compares cards, tokens and the claimed flag before and after a
 * restart. The second opens the store in a prepared state and measures whether each price, lock or
 * countdown stays inside its button.
 */
namespace Tidewell.Tests;

public sealed class StoreChestTests : ChestTest
{
    [Theory]
    [InlineData(1280, 800)]
    [InlineData(540, 960)]
    public void The_free_chest_is_taken_in_the_store_dealt_card_by_card_and_kept_after_a_restart(int width, int height)
    {
        Game.ScreenSize = new(width, height);
        Game.Run(0.5);
        UIManager.Instance.OpenStoreCanvasAndScrollItem(StoreItemSections.Chests);
        Game.Run(1);
        Shot("store");
        // The free chest's object is only a part of the cell, so the click goes to its parent.
        Game.Click((RectObject)Menu.FreeChestGameObject.Parent!);
        Game.Run(1);
        Shot("info");
        Game.Click(Menu.ChestInfoPanel.FreeButton);
        Game.Run(1.2);
        Shot("drop");
        Game.RunUntil(() => Screen.BackgroundShining.Object.ActiveInHierarchy);
        Game.Run(0.6);
        Shot("first-card");
        // The first stage is clicked here so that the picture shows the card revealed;
        // TapThroughDeal takes the rest and its count is not used.
        Game.Click(Screen.NewManagerAnimPanels.First(stage => stage.IsUsedForAnimation).RectTransform);
        Game.Run(1);
        Shot("card");
        TapThroughDeal();
        Game.Run(0.5);
        Shot("claim");
        Claim();

        var decker = Captain(1);
        var chip = Captain(3);
        // The split between the two captains is random, so only the sum of 3 is fixed.
        Assert.Equal(3, decker.CaptainData.CardXp + chip.CaptainData.CardXp);
        Assert.InRange(Wallet.GetTokenCurrency(), 1, 3);
        Assert.True(Shared.IsFreeChestClaimed);

        // The tokens are random too, so the amount is noted here and must be the same after the
        // restart.
        double tokens = Wallet.GetTokenCurrency();
        Game.CloseAndRestart();
        Game.Run(1);
        Assert.Equal(3, Captain(1).CaptainData.CardXp + Captain(3).CaptainData.CardXp);
        Assert.Equal(tokens, Wallet.GetTokenCurrency());
        Assert.True(Wallet.CurrencyData.SharedData.IsFreeChestClaimed);
    }

    /// <summary>
    /// Each chest's line stays inside its button: the prices, the padlock and port that the captain chest names on the
    /// third port, and the free chest's countdown once it is taken.
    /// </summary>
    [Theory]
    [MemberData(nameof(Apart.WindowShapes), MemberType = typeof(Apart))]
    public void Every_store_chest_keeps_its_price_or_its_wait_inside_its_card(int width, int height)
    {
        Game.ScreenSize = new(width, height);
        // Inactive chests are included because the store is not open yet.
        var chests = Scenes.FindAll<ChestPurchaseController>(includeInactive: true);
        (Shared.IsFreeChestClaimed, Shared.FreeChestOpeningTime) = (true, TimeManager.Instance.GetSimulatedOnlineTime().AddHours(2));
        // The claimed flag and an opening time two hours ahead are set before the store opens, so
        // the free chest shows its countdown and not its button.
        UIManager.Instance.OpenStoreCanvasAndScrollItem(StoreItemSections.Chests);
        Game.Run(1);

        var captain = chests.Single(chest => chest.ChestType == ChestType.AType);
        // The captain chest is locked on this port, so the padlock takes the place of the price
        // icon.
        Assert.Equal((false, true), (captain.PriceIcon!.Active, captain.LockIcon!.Active));
        foreach (var chest in chests.Where(chest => chest.ChestType != ChestType.CType))
        {
            var button = chest.PriceText.Object.Parent!.Parent!;
            Apart.AssertInside(chest.PriceText.Object, button);
            // Only one of the two icons shows on a chest, and that is the one to measure.
            Apart.AssertInside(chest.LockIcon!.Active ? chest.LockIcon : chest.PriceIcon!, button);
        }

        var free = chests.Single(chest => chest.ChestType == ChestType.CType);
        Assert.True(free.TimerButton!.ActiveInHierarchy);
        Apart.AssertInside(free.TimerButton, free.Object);
        Apart.AssertInside(free.TimerText!.Object, free.TimerButton);
    }

    /// <summary>
    /// Does nothing unless PANEL_PICTURES names a folder. The width is part of the file name, so
    /// the two window sizes do not overwrite each other: the store gives chest-store-1280.png and
    /// chest-store-540.png.
    /// </summary>
    private void Shot(string name)
    {
        if (Environment.GetEnvironmentVariable("PANEL_PICTURES") is { } folder)
        {
            using var photographer = new Tidewell.Desktop.Photographer((int)Game.ScreenSize.X, (int)Game.ScreenSize.Y);
            photographer.Save(Game.Runtime, Path.Combine(Directory.CreateDirectory(folder).FullName, $"chest-{name}-{Game.ScreenSize.X}.png"));
        }
    }
}
