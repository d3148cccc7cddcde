/*
 * Checks what the port pays on Level2: facility fees, ship rewards, cash piles, truck loads,
 * offline pay and time skips. The constructor plays until the first ship is at work, and the tests
 * go on from there. Expected sums are built from BaseReward and FacilityFees, which are read from
 * the economy at the moment of use. Earnings collects only the payments raised after it is called,
 * so a test calls it before the step that pays.
 */
using static Tidewell.Tests.Till;

namespace Tidewell.Tests;

// A first visit to Level2 comes with a ship, a closet group, a toilet and a table.
public sealed class IncomeTests : IDisposable
{
    private readonly TestGame _game = TestGame.On(MapIdentifier.Level2);

    /// <summary>
    /// The expected sums depend on Ship 1's level and on the lane's ship, so a test must not begin
    /// before both are settled.
    /// </summary>
    public IncomeTests() => _game.RunUntil(() => LevelOf("Ship 1") == 1 && Lane.GetRequiredCrewToOperate(false) > 0);

    private static EconomyManager Economy => EconomyManager.Instance;

    private static Lane Lane => LaneManager.Instance.GetLane(0);

    /// <summary>
    /// Looked up on each use, so a test that restarts the game does not hold on to the old pile.
    /// </summary>
    private static CashPileGameObject Pile => LaneGameObjectManager.Instance.GetLaneGameObject(Lane).CashPileGameObject;

    private static double BaseReward => Economy.GetPropCycleIncome(Prop("Ship 1"), getNext: false);

    /// <summary>The bathroom's and the food court's fees on this map, which doubles them.</summary>
    private static double FacilityFees => 2 * (Economy.GetPropIncome(Prop("Toilet 1")) + Economy.GetPropIncome(Prop("Table 1")));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_map_the_boost_and_the_captain_multiply_fees_and_rewards()
    {
        var income = ActivityAreaEconomyManager.Instance;
        var bathroom = Area(ActivityAreaEnum.Bathroom);
        double toilet = Economy.GetPropIncome(Prop("Toilet 1"));
        Assert.Equal(2 * toilet, income.GetActivityAreaPropsIncome(bathroom));
        Assert.Equal(2 * 4 * BaseReward, income.CalculateShipDeliveryReward(Lane.Ship, 1));

        // The captain counts only when unlocked, and level 2 takes the second entry of
        // EffectAmount, at index 1.
        var captain = CaptainManager.Instance.Captains.First(
            each => each is { EligibleActivityArea: ActivityAreaEnum.Bathroom, EffectType: CaptainEffectType.IncomeProfit });
        (captain.CaptainData.IsUnlocked, captain.CaptainData.Level) = (true, 2);
        Economy.ActivateDoubleEarning(true);

        Assert.Equal(4 * toilet * captain.EffectAmount[1], income.GetActivityAreaPropsIncome(bathroom), precision: 6);
        // The net income leaves the captain out and keeps the map's and the boost's doubling.
        Assert.Equal(4 * toilet, income.GetNetActivityAreaPropsIncome(bathroom));
        // The boost doubles a fee, from 2 to 4 times, but it lifts the factor of a ship's reward
        // from 2 to 6.
        Assert.Equal((2 + 4) * 4 * BaseReward, income.CalculateShipDeliveryReward(Lane.Ship, 1));
    }

    [Fact]
    public void A_pile_outlasts_a_restart_pays_once_and_comes_back()
    {
        // This call does more than calculate: it also puts the reward on the lane's pile, which is
        // what the restart has to preserve. The second call, further down, brings the pile back in
        // the same way.
        double stored = ActivityAreaEconomyManager.Instance.CalculateShipDeliveryReward(Lane.Ship, 1);
        _game.CloseAndRestart();
        _game.RunUntil(Pile.IsPileActive);
        var collected = Earnings("CollectCashPile");

        CashPileManager.Instance.FocusCashPile();
        _game.Run(1);
        _game.ClickWorld(Pile.BoxCollider.WorldCenter);
        _game.RunUntil(() => !Pile.IsPileActive());

        // As a captain would who comes too late.
        Pile.CollectCashPile();
        ActivityAreaEconomyManager.Instance.CalculateShipDeliveryReward(Lane.Ship, 1);
        _game.RunUntil(Pile.IsPileActive, seconds: 1);

        // A single entry means that the amount came through the restart and that the late second
        // collection paid nothing.
        Assert.Equal([stored], collected);
        Assert.Empty(_game.Errors);
    }

    [Theory]
    [InlineData(1.5, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(40, 3)]
    public void A_pile_is_as_big_as_the_best_rewards_it_holds(double rewards, int size)
    {
        // The amount goes straight into the saved data, so SetCashPile must be called for the pile
        // to take it up.
        Wallet.CurrencyData.Data.LanesCashPile["Ship 1"] = rewards * BaseReward;

        Pile.SetCashPile();
        _game.Run(1);

        // Single also fails when two rolls show at once or none does.
        Assert.Same(Pile.BankRolls[size], Assert.Single(Pile.BankRolls, roll => roll.Object.Active));
    }

    [Fact]
    public void Loaded_trucks_add_up_on_one_pile()
    {
        // The f keeps the division out of whole numbers, where 4 / 49 would be 0.
        double perTruck = (FacilityFees + BaseReward) * (4 / 49f * 16);

        // The second load is raised before a step has run, so the two must add to the amount and
        // not overwrite each other.
        EventBaseManager.Instance.FTUEIncomingTruckLoadedEvent.Raise().Forget();
        EventBaseManager.Instance.FTUEIncomingTruckLoadedEvent.Raise().Forget();
        _game.Step(2);

        Assert.Equal(2 * perTruck, Wallet.CurrencyData.Data.OperationCenterCashAmount, precision: 6);
    }

    [Fact]
    public void The_trucks_pile_pays_once_however_often_it_is_collected_and_comes_back()
    {
        new PortWatch(_game).BuildOperationCenter();
        var pile = _game.Find<FTUECashPile>();
        var collected = Earnings("CollectCashPile");

        // The second, smaller load shows that the pile starts again from nothing: 30 is paid, not
        // 100.
        foreach (double load in new[] { 70, 30 })
        {
            Wallet.SourceFTUECash(load);
            pile.ActivateCashPile();
            _game.RunUntil(pile.IsPileActive, seconds: 1);

            // Once for the money, once while it flies and once when it is gone.
            pile.CollectCashPile();
            pile.CollectCashPile();
            _game.RunUntil(() => !pile.IsPileActive(), seconds: 2);
            pile.CollectCashPile();
        }

        // Two more steps give a wrong late payment the chance to turn up before the list is
        // compared.
        _game.Step(2);
        Assert.Equal([70, 30], collected);
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void A_dock_captain_who_has_learned_to_collects_the_pile()
    {
        var captain = CaptainManager.Instance.Captains.First(each => each.EligibleActivityArea == ActivityAreaEnum.DockArea);
        var collected = Earnings("CollectCashPile");

        foreach (int level in new[] { captain.SecondAbilityLevel - 1, captain.SecondAbilityLevel })
        {
            captain.CaptainData.Level = level;
            // The level doubles as the amount on the pile, so the sum collected tells in which
            // round the captain acted.
            Wallet.CurrencyData.Data.LanesCashPile["Ship 1"] = level;
            Pile.SetCashPile();
            _game.Run(2);
        }

        Assert.Equal([captain.SecondAbilityLevel], collected);
    }

    [Fact]
    public void Each_absence_is_paid_once_and_for_six_hours_at_most()
    {
        var paid = Earnings("OfflineEarnings");
        var now = TimeManager.Instance.GetSimulatedOnlineTime();
        // The last absence is negative, as when the clock was set back, and must pay nothing.
        foreach (var away in new[] { TimeSpan.FromMinutes(10), TimeSpan.FromDays(2), TimeSpan.FromHours(-1) })
        {
            _game.Finish(CurrencyDataManager.Instance.CalculateOfflineEarnings(now, now - away));
            Economy.GiveOfflineEarnings();
            Economy.GiveOfflineEarnings();
            _game.Step(2);
        }

        // Fees count per half minute and the ship's reward once: ten minutes make 20, and two days
        // are capped at six hours, which make 720.
        double Pay(int halfMinutes) => 1.5 * (FacilityFees * halfMinutes + BaseReward) / 7;
        Assert.Equal([Pay(20), Pay(720)], paid);
    }

    [Fact]
    public void A_doubled_absence_is_shown_in_full_however_large()
    {
        var shown = new List<double>();
        EventBaseManager.Instance.RewardAnimationEvent.AddFunction(slice => shown.Add(slice.Amount));
        // The amount is beyond the range of an int, and its half shows where fractions are
        // dropped.
        Economy.OfferOfflineEarnings(5e9 + 0.5);

        // The second completed ad must neither double again nor animate again: one slice of whole
        // money is shown, while the sum itself keeps its fraction, 2 * (5e9 + 0.5) = 1e10 + 1.
        for (int i = 0; i < 2; i++)
            EventBaseManager.Instance.RewardedAdCompleteEvent.Raise(RewardedAdType.WelcomeBackDoubleEarning, false).Forget();
        _game.Step(3);

        Assert.Equal([5e9], shown);
        Assert.Equal(1e10 + 1, Economy.CalculatedOfflineEarnings);
    }

    [Fact]
    public void A_time_skip_pays_whole_blocks_and_moves_only_running_constructions()
    {
        var paid = Earnings("TimeSkip");
        var site = Area(ActivityAreaEnum.Bathroom).ActivityAreaData;
        var harbour = ActivityAreaManager.Instance.Harbor.ActivityAreaData;
        var start = TimeManager.Instance.GetSimulatedOnlineTime();
        (site.IsUnderExpandConstruction, site.ConstructionStartingTime) = (true, start);
        (harbour.IsUnderExpandConstruction, harbour.ConstructionStartingTime) = (true, start);

        EventBaseManager.Instance.TimeSkipEvent.Raise(14).Forget();
        _game.Step(3);

        Assert.Equal([(FacilityFees + BaseReward) * 38], paid);
        // Time skipped is taken off the start of the construction, which has the same effect as 14
        // minutes having passed.
        Assert.Equal(start.AddMinutes(-14), site.ConstructionStartingTime);
        Assert.Equal(start.AddMinutes(-14), harbour.ConstructionStartingTime);
        Assert.Empty(_game.Errors);
    }
}
