/*
 * Runs the mummy's round and the parachuting bartender on a simulated port and checks their
 * timing, places and prizes. Each test starts a game, spawns an attraction's root and runs the
 * clock until an animator, mesh or prize bar changes state. The prizes follow the port's income,
 * so the tests that read amounts call EarnSomething before spawning. The prize test also spawns
 * both panels and listens to the reward event to see what is paid.
 */
using Tidewell.Content;

namespace Tidewell.Tests;

/// <summary>The event maps' walkers, set down on the great port, whose managers they need.</summary>
public class AttractionTests
{
    [Fact]
    public void The_mummy_rises_after_its_wait_walks_its_round_with_a_prize_and_goes_back_to_rest()
    {
        using var game = TestGame.On(MapIdentifier.Port);
        EarnSomething();
        var egypt = new EgyptAttraction();
        Scenes.Spawn(egypt.Root);
        var controller = egypt.Root.Get<EgyptIaaController>();
        var calculator = egypt.Root.Get<EgyptIAACalculator>();
        game.Step(2);
        Assert.False(egypt.Mummy.Active);

        game.Run(29);
        Assert.False(controller.TombAnimator.Object.Active);
        game.RunUntil(() => controller.PrizeBar.Active, seconds: 6);
        Assert.True(controller.MummyBoxCollider.Enabled);
        double income = CurrencyDataManager.Instance.CalculateIncome(1);
        Assert.True(income > 0);
        // The prize is 14 to 29 times the income, so an income of 10 gives 140 to 290; the 1e-9
        // only absorbs rounding in the division.
        Assert.InRange(calculator.CurrentCurrencyAmount / income, 14 - 1e-9, 29 + 1e-9);

        // The round's legs take 4, 6, 8, 6 and 4 seconds; each ends where the next begins.
        var corners = new List<Vector3>();
        for (int leg = 0; leg < 5; leg++)
        {
            // The wait also ends when the prize bar goes, so a corner is still recorded if the bar
            // disappears on arrival. The limit of 10 seconds leaves room for the longest leg of 8.
            game.RunUntil(() => !controller.PrizeBar.Active || Vector3.Distance(egypt.Mummy.Position, controller.Waypoints[leg]) < 0.01f, 10);
            corners.Add(egypt.Mummy.Position);
        }

        Assert.Equal(controller.Waypoints.ToList(), corners, new VectorsClose());
        game.RunUntil(() => !egypt.Mummy.Active && !controller.TombAnimator.Object.Active, seconds: 6);
        Assert.Equal(EgyptIaaController.TombPlace, controller.TombAnimator.Object.Position);
        Assert.False(controller.PrizeBar.Active);
    }

    [Fact]
    public void The_bartender_lands_and_walks_off_and_the_next_parachute_comes_a_wait_later()
    {
        using var game = TestGame.On(MapIdentifier.Port);
        var hawaii = new HawaiiAttraction();
        Scenes.Spawn(hawaii.Root);
        var controller = hawaii.Root.Get<ParachuteController>();
        game.Step(2);

        game.RunUntil(() => controller.ParachuteAnimator.Object.Active, seconds: 16);
        game.Run(1);
        Assert.True(controller.PrizeBar.Active);
        game.RunUntil(() => !controller.ParachuteMesh.Active, seconds: 6);
        Assert.False(controller.PrizeBar.Active);
        var walker = controller.BartenderAnimator.Object;
        Assert.Equal(ParachuteController.LegStarts[0], walker.Position, new VectorsClose());

        game.RunUntil(() => !walker.Active, seconds: 7);
        // The wait is counted from the walker's leaving: after 14 seconds no parachute shows yet,
        // and one must within the next 2.
        game.Run(14);
        Assert.False(controller.ParachuteAnimator.Object.Active);
        game.RunUntil(() => controller.ParachuteAnimator.Object.Active, seconds: 2);
    }

    [Fact]
    public void A_walkers_prize_pays_the_whole_amount_shown_for_its_own_ad_only()
    {
        using var game = TestGame.On(MapIdentifier.Port);
        List<WheelSlice> paid = [];
        EventBaseManager.Instance.RewardAnimationEvent.AddFunction(slice => paid.Add(slice));
        EarnSomething();
        var egypt = new EgyptAttraction();
        var hawaii = new HawaiiAttraction();
        Scenes.Spawn(egypt.Root);
        Scenes.Spawn(hawaii.Root);
        Scenes.Spawn(egypt.Panel);
        Scenes.Spawn(hawaii.Panel);
        game.Run(31);

        // The mummy's panel must ignore the investor's ad and pay once for the other. Both panels
        // answer to the same ad type, so each is called directly and must pay its own walker's
        // amount.
        egypt.Panel.Get<EgyptIaaPrizePanel>().OnCompleteRewardedAd(RewardedAdType.InvestorMoney);
        egypt.Panel.Get<EgyptIaaPrizePanel>().OnCompleteRewardedAd(RewardedAdType.GoldenPlaneAds);
        hawaii.Panel.Get<ParachutePanel>().OnCompleteRewardedAd(RewardedAdType.GoldenPlaneAds);
        game.Step(2);

        Assert.Equal(
            [
                ("Golden Plane", RewardType.MummyIAA, egypt.Root.Get<EgyptIAACalculator>().CurrentCurrencyAmount),
                ("Hawaii IAA", RewardType.HawaiiIAA, hawaii.Root.Get<ParachuteCalculator>().CurrentCurrencyAmount),
            ],
            paid.Select(slice => (slice.SliceDescription, slice.RewardType, slice.Amount)));
        Assert.All(paid, slice => Assert.True(slice.Amount > 0));
    }

    /// <summary>A prize is the port's income, which a new port has none of.</summary>
    private static void EarnSomething()
    {
        foreach (var prop in ActivityAreaManager.Instance.GetActivityArea(ActivityAreaEnum.Bathroom)!.Props)
            prop.ActivityAreaPropData.Level = 3;
    }

    private sealed class VectorsClose : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 0.05f;

        /// <summary>
        /// Closeness within 0.05 is not transitive, so no useful hash of the coordinates could
        /// agree with Equals; one constant for all vectors keeps the rule that equal values have
        /// equal hashes.
        /// </summary>
        public int GetHashCode(Vector3 obj) => 0;
    }
}
