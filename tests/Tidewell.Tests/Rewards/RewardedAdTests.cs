/*
 * Requests rewarded ads and compares the events heard, in order, with what should have happened.
 * The constructor turns the four ad events into words in one list, so a whole course reads as a
 * sentence: a grant without video gives "granted over", a video "start watched over".
 */
using static Tidewell.Tests.Till;

namespace Tidewell.Tests;

public sealed class RewardedAdTests : RewardsTest
{
    private readonly List<string> _heard = [];

    public RewardedAdTests()
    {
        Hub.IaaAdStartEvent.AddFunction(_ => _heard.Add("start"));
        Hub.IaaAdCancelEvent.AddFunction(_ => _heard.Add("cancel"));
        Hub.RewardedAdCompleteEvent.AddFunction((_, withoutVideo) => _heard.Add(withoutVideo ? "granted" : "watched"));
        Hub.RewardedAdDismissEvent.AddFunction(_ => _heard.Add("over"));
    }

    /// <summary>
    /// Membership goes first and leaves both coupons; without it one of the two coupons is spent;
    /// with none a video runs. The words also show that the second request, 0.2 seconds later, is
    /// ignored.
    /// </summary>
    [Theory]
    [InlineData(true, 2, "granted over", 2)]
    [InlineData(false, 2, "granted over", 1)]
    [InlineData(false, 0, "start watched over", 0)]
    public void A_double_request_is_honoured_once_by_membership_coupon_or_video(bool isVip, int coupons, string heard, int left)
    {
        if (!isVip)
            EndMembership();
        Wallet.SourceCoupon(coupons, "test");

        Request();
        Game.Run(0.2);
        Request();
        Game.Run(3);

        Assert.Equal(heard, string.Join(' ', _heard));
        Assert.Equal(left, Wallet.GetCoupon());
        Assert.Equal(heard.Contains("watched"), Game.LogLines.Exists(line => line.Contains("rv_finish")));
    }

    [Fact]
    public void A_video_closed_early_is_a_cancellation_even_after_a_coupon_and_can_be_tried_again()
    {
        EndMembership();
        Wallet.SourceCoupon(1, "test");
        Request();
        Game.Run(1);

        Request();
        Game.Run(0.3);
        CloseVideo();
        Game.Run(2);
        // The only coupon went on the first request, so this one starts a video again, and it runs
        // to its end.
        Request();
        Game.Run(2);

        Assert.Equal("granted over start cancel over start watched over", string.Join(' ', _heard));
    }

    private static void Request() => RewardedAdManager.Instance.ShowRewardedAd(RewardedAdType.FreeSpin);
}
