/*
 * Builds ad buttons by hand in a game whose ad service never has a video, and checks how they
 * react as a coupon comes and goes. NoVideos reaches the game through the base constructor, so a
 * coupon or a membership is the only way to make an ad button usable. Both tests end the
 * membership first, then spawn their button and run the game for a second after each change so
 * that it can catch up before it is read.
 */
using Tidewell.Content;
using static Tidewell.Tests.Till;

namespace Tidewell.Tests;

public sealed class AdButtonTests() : RewardsTest(new NoVideos())
{
    private static readonly GradientColors Plain = new(Color.White, Color.White);

    [Fact]
    public void Without_a_video_a_coupon_readies_the_dressed_button_but_not_the_bare_one()
    {
        EndMembership();
        // The bare button is the one already in the earning boost panel. The coupon leaves it
        // unpressable with its spinner turning, and only the subscription enabled later frees it.
        var bare = Open<EarningBoostController>().Object.FindInChildren<LoadingButton>()!;
        var rect = Kit.Button(Role.Buy, null, () => { }).As(out Button button).As(out Label caption);
        var dressed = rect.Add(new AdButtonController
        {
            Button = button,
            Content = rect,
            Spinner = Kit.Group(),
            ObjectsToDisable = [caption.Object],
            RewardedAdType = RewardedAdType.InvestorMoney,
            ButtonGradient = new Gradient(),
            AdColors = Plain,
            CouponColors = Plain,
            ButtonIcon = Kit.Icon(null, 10).Get<Image>(),
            AdSprite = null,
            CouponSprite = null,
            CouponAmountText = Kit.Text().Get<Label>(),
            DescriptionText = caption,
        });
        Scenes.Spawn(rect);
        Game.Run(1);
        Assert.False(button.Interactable);

        Wallet.SourceCoupon(1, "test");
        Game.Run(1);
        Assert.Equal((true, "1/1", "Get it"), (button.Interactable, dressed.CouponAmountText.Text, caption.Text));
        Assert.Equal((false, true), (bare.Button.Interactable, bare.Spinner.Active));

        SubscriptionsManager.Instance.EnableSubscription(SubscriptionType.WeeklyVIP);
        Wallet.SinkCoupon(1, "test");
        // Switching the dressed button off and on makes the last check cover a button that is
        // enabled anew. The bare one gets no such nudge and must have become pressable by itself.
        rect.Active = false;
        rect.Active = true;
        Game.Run(1);
        Assert.Equal((true, "Accept"), (bare.Button.Interactable, caption.Text));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_three_faced_button_follows_the_coupons_and_stays_as_its_owner_left_it(bool pressable)
    {
        EndMembership();
        Wallet.SourceCoupon(1, "test");
        var rect = Kit.Button(Role.Buy, null, () => { }).As(out Button button);
        // The owner's choice is set before the controller is attached, so the final check can tell
        // whether the controller overwrote it.
        button.Interactable = pressable;
        var ad = rect.Add(new AdvertisementButton
        {
            Button = button,
            Content = rect,
            Spinner = Kit.Group(),
            ObjectsToDisable = [],
            ButtonOutline = Kit.Icon(null, 10).Get<Image>(),
            ButtonGradient = new Gradient(),
            AdParent = Kit.Group(),
            CouponParent = Kit.Group(),
            YachtParent = Kit.Group(),
            CouponText = Kit.Text().Get<Label>(),
            Green = new(null, Plain),
            Blue = new(null, Plain),
            VipClub = new(null, Plain),
            Grey = new(null, new(Color.Black, Color.Black)),
        });
        Scenes.Spawn(rect);
        Game.Run(1);
        Assert.Equal((false, true, false), (ad.AdParent.Active, ad.CouponParent.Active, ad.YachtParent.Active));

        Wallet.SinkCoupon(1, "test");
        Game.Run(1);
        Assert.Equal((true, false), (ad.AdParent.Active, ad.CouponParent.Active));
        // Grey holds the only black gradient here, so a black first colour proves that the grey
        // set was applied. With pressable false the pair is (false, true); with true it is (true,
        // false).
        Assert.Equal((pressable, !pressable), (button.Interactable, ad.ButtonGradient.First == Color.Black));
    }

    private sealed class NoVideos : IAdMediation
    {
        public bool IsStarted => true;

        public bool IsRewardedVideoReady => false;

        public void Start(AdConfiguration configuration, IRewardedVideoListener listener) { }

        public void SetUserId(string userId) { }

        public void LoadRewardedVideo() { }

        /// <summary>
        /// Asking for a video while none is ready fails the test on the spot.
        /// </summary>
        public void ShowRewardedVideo(string placement) => Assert.Fail("There is no video to show.");
    }
}
