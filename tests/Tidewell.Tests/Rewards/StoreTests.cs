/*
 * Buys and claims things in the store and checks the wallet, the reward shown and the panel on
 * top. Packs are clicked on screen after the store has scrolled for two seconds, and their rewards
 * are collected through the presenter. The daily gems are claimed across a restart, while a priced
 * item is bought by calling it directly.
 */
using static Tidewell.Tests.Till;

namespace Tidewell.Tests;

public sealed class StoreTests : RewardsTest
{
    [Fact]
    public void Opened_for_gems_the_store_has_its_packs_under_the_pointer()
    {
        Panels.OpenStoreAndScrollGems();
        Game.Run(2);
        var (gems, coupons) = (Game.Find<GemPack>(), Game.Find<AdPack>());

        Click(gems, "store_take");
        CollectReward();
        Click(coupons, "store_take");
        CollectReward();

        Assert.Equal(gems.Amount, Wallet.GetGems());
        Assert.Equal($"{coupons.Amount}", Panels.StoreCanvas.AdCouponAmountText.Text);
    }

    [Fact]
    public void Each_pack_of_gems_is_handed_over_with_its_own_picture()
    {
        Panels.OpenStoreAndScrollGems();
        Game.Run(2);
        var packs = Scenes.FindAll<GemPack>();
        Assert.Equal([10, 25, 50], packs.Select(pack => pack.Amount));

        foreach (var pack in packs)
        {
            // The pack's picture is noted before the click and then looked for in the one reward
            // view that is active.
            var art = pack.Object.AllInChildren<Image>().Single(image => image.Object.Name.StartsWith("Gems")).Sprite;
            Click(pack, "store_take");
            Game.RunUntil(() => Presenter.IsShowing);
            var shown = Scenes.FindAll<RewardAnimation>().Single(view => view.Object.ActiveInHierarchy);
            Assert.Contains(art, shown.Object.AllInChildren<Image>().Select(image => image.Sprite));
            ClickAnywhere(thenSeconds: 3);
        }
    }

    [Fact]
    public void Daily_gems_are_ready_at_once_and_missed_days_are_claimed_in_a_row()
    {
        ClaimAllDailyGems();
        Assert.Equal(15, Wallet.GetGems());

        // Three days and two hours away make three more claims of 15 due. The next is 22 hours
        // off, less the seconds played, hence 21h 59m.
        Game.CloseAndRestart(TimeSpan.FromHours(3 * 24 + 2));
        Game.Run(1);
        Game.Press(Key.Escape);
        ClaimAllDailyGems();

        Assert.Equal(4 * 15, Wallet.GetGems());
        Assert.Contains("21h 59m", Panels.StoreCanvas.YachtClubStoreItem.CountdownText.Text);
    }

    /// <summary>
    /// A price of 30 is met exactly by 30 gems, leaving 0; with 29 nothing is taken and the store
    /// opens instead.
    /// </summary>
    [Theory]
    [InlineData(30, 0, false)]
    [InlineData(29, 29, true)]
    public void A_priced_item_takes_its_gems_or_leads_to_more(int gems, int left, bool opensStore)
    {
        Wallet.SourceGem(gems, "test");

        new StoreItem { Price = 30, CurrencyType = CurrencyType.Hard, StoreItemType = StoreItemType.MiniPack }.OnPurchase();

        Assert.Equal((left, opensStore), (Wallet.GetGems(), Panels.IsOnTop(nameof(StoreCanvas))));
    }

    /// <summary>
    /// The same five clicks bring 15 gems at first and 45 after three days away, so the yield
    /// follows the days due and not the number of clicks.
    /// </summary>
    private void ClaimAllDailyGems()
    {
        var store = Open<StoreCanvas>();
        for (int i = 0; i < 5; i++)
            Click(store, "DailyGemsButton");
        Game.Run(3);
    }
}
