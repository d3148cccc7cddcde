/*
 * Plays the harbour's tutorial goals, 31 onwards, in a running Level5 game and checks where the
 * finger points, which goals get recorded and that no error was logged. The first test starts from
 * a fresh port; the others start in Unwrapped, which writes a save, waits for the port to stand
 * and then runs the test's own setup. From there a test alternates between waiting for the guide
 * to reach a state and acting on it, by a click or by a direct call to a manager. The order of
 * these steps matters, as the finger moves on only after the step it points at.
 */
using static Tidewell.Tests.Till;

namespace Tidewell.Tests;

/// <summary>The last port's goals: the harbour's build, its first ship, and the crates.</summary>
public sealed class HarbourGoalTests
{
    /// <summary>
    /// Goal 31 is recorded and 32 is still open, so a game on this save resumes at the truck order
    /// for the ship's produce. Keep names and ids in step when adding a goal.
    /// </summary>
    private const string HarbourStarted = """
        {"CompletedTutorialGoals":["tutorial_harbour_expand_goal"],"CompletedTutorialGoalIDs":[31]}
        """;

    /// <summary>
    /// Leaves goal 33, the filling of crate two, as the next to run.
    /// </summary>
    private const string OrderLed = """
        {"CompletedTutorialGoals":["tutorial_harbour_expand_goal","tutorial_harbour_complete_expand_goal"],"CompletedTutorialGoalIDs":[31,32]}
        """;

    /// <summary>
    /// Leaves only the sailing, after which IsTutorialFinished turns true.
    /// </summary>
    private const string CrateLed = """
        {"CompletedTutorialGoals":["tutorial_harbour_expand_goal","tutorial_harbour_complete_expand_goal","tutorial_ship_order_goal"],"CompletedTutorialGoalIDs":[31,32,33]}
        """;

    /// <summary>
    /// These shortcuts look their object up at each use, since every test starts a game of its own
    /// and a stored reference would outlive it.
    /// </summary>
    private static TutorialPointerManager Pointers => TutorialPointerManager.Instance;
    private static TutorialMessageBox Guide => TutorialMessageBox.Instance;
    private static ActivityArea Harbour => ActivityAreaManager.Instance.Harbor;
    private static HarborGameObject HarbourView => ActivityAreaGameObjectManager.Instance.HarborGameObject!;
    private static ShipOrderManager Ships => ShipOrderManager.Instance;
    private static ShipOrderPanel ShipPanel => UIManager.Instance.GetUIPanel<ShipOrderPanel>();
    private static OrderPanel TruckPanel => UIManager.Instance.GetUIPanel<OrderPanel>();
    private static OrderPrivateData TruckOrders => OrderManager.Instance.OrderData.Data;
    private static OperationCenterGameObject Center => ActivityAreaGameObjectManager.Instance.OperationCenterGameObject!;

    [Fact]
    public void The_start_waits_for_busy_builders_then_grants_the_whole_cost_and_points_at_the_harbour()
    {
        using var game = TestGame.On(MapIdentifier.Level5, tutorial: true);
        // The flag and a start time of now make the bathroom count as being built, which keeps the
        // builders busy.
        var bathroom = Area(ActivityAreaEnum.Bathroom).ActivityAreaData;
        (bathroom.IsUnderExpandConstruction, bathroom.ConstructionStartingTime) = (true, TimeManager.Instance.GetSimulatedOnlineTime());
        // Tops the XP up to what the harbour requires, so that XP cannot be what holds the goal
        // back. Max keeps the amount from going negative: a need of 500 with 200 held sources 300,
        // with 700 held it sources 0.
        Wallet.SourceXp(Math.Max(0, ActivityAreaExpansionRequirementManager.Instance.GetXpRequirement(Harbour) - Wallet.GetXp()), "test");
        float cost = EconomyManager.Instance.GetExpandSoftCost(Harbour);
        // Has to be called before the grant: the list is read only afterwards and must have
        // gathered the earning by then.
        var granted = Earnings("tutorial_harbour_expand");
        // Half the cost tells a full grant from a top-up. With a cost of 1000 the wallet holds
        // 500, and the grant expected below is 1000, not the missing 500.
        SetMoney(cost / 2);
        game.Run(5);
        Assert.False(Guide.MessageBox.Active);
        Assert.Null(Pointers.Target);

        bathroom.IsUnderExpandConstruction = false;
        ReadOn(game);
        // A single entry also shows that the grant was made once.
        Assert.Equal([(double)cost], granted);
        game.RunUntil(() => Pointers.Target == HarbourView.ExpandPanel.Object);
        Assert.True(TutorialCameraManager.Instance.DarkenPanel.Active);
        HarbourView.ExpandPanel.OnClick();
        game.RunUntil(() => TutorialManager.Instance.IsTutorialGoalReached(31));

        // The goal counts as reached when the build starts, not when it ends, so the harbour is
        // still under construction here.
        Assert.True(Harbour.ActivityAreaData.IsUnderExpandConstruction);
        Assert.Null(Pointers.Target);
        Assert.True(TutorialCameraManager.Instance.Controls.DragEnabled);
        Assert.True(game.Errors.Count == 0, string.Join('\n', game.Errors));
    }

    /// <summary>
    /// The save has the harbour at expansion level 1 with goal 32 unrecorded, as if the game had
    /// closed between the two. The guide must then pick up at the ship without a build to unwrap.
    /// </summary>
    [Fact]
    public void After_a_restart_past_the_unwrapping_the_ship_still_comes_and_the_third_offer_pays_crate_twos_produce()
    {
        using var game = Unwrapped(HarbourStarted);

        // The player claimed an order just before, so new offers were still on their way.
        var orders = OrderManager.Instance;
        orders.CreateRandomOrders();
        orders.ActivateOrder(0);
        foreach (var (rarity, count) in TruckOrders.ActiveOrder!.Requirements)
            TruckOrders.ActiveOrder.SuppliedBoxes[rarity] = count;
        // Claiming needs an active order whose supplied boxes match its requirements, hence the
        // steps above in this order. It leaves the offers renewing, which is the state under test.
        orders.ClaimOrder(doubleRewards: false, collectedFromCashPile: false);
        Assert.True(TruckOrders.IsRenewing);

        // The ship's arrival and the way to its produce are told one after the other.
        game.RunUntil(() => Guide.ContinueHint.ActiveInHierarchy, seconds: 600);
        Assert.Equal(ShipOrderState.Active, Ships.GetShipOrderState());
        game.Click(Screen.Size / 2);
        // Waits for the hint alone and not for the box to close as ReadOn does, because a second
        // message follows and the box may stay up between the two.
        game.RunUntil(() => !Guide.ContinueHint.ActiveInHierarchy);
        ReadOn(game);
        game.RunUntil(() => Pointers.Target == Center.FingerTarget);
        Center.OpenOrderPanel();
        game.RunUntil(() => Pointers.Target == TruckPanel.RightOrder.Object);
        Assert.True(TruckPanel.OrderOptionsParent.ActiveInHierarchy);
        game.Click(TruckPanel.RightOrder);
        // The finger is on the same arrow before and after the click, so the pointer alone would
        // be true at once. The highlighted index going from 0 to 1 shows that the click was taken;
        // the next click leads to index 2, the third offer.
        game.RunUntil(() => TruckPanel.HighlightedOrder == 1 && Pointers.Target == TruckPanel.RightOrder.Object);
        game.Click(TruckPanel.RightOrder);
        game.RunUntil(() => Pointers.Target == TruckPanel.AcceptOrderButton.Object);
        game.Click(TruckPanel.AcceptOrderButton);
        game.RunUntil(() => Pointers.Target == TruckPanel.CloseButton.Object);

        var crate = Ships.ShipOrderData.Data.ShipOrder!.CrateOrders[2];
        var reward = TruckOrders.ActiveOrder!.CurrencyReward;
        // The reward must be one produce entry with exactly the type and amount that crate two
        // asks for, so that this one truck order can fill it.
        Assert.Equal([(crate.Type, crate.Amount)], reward.Produces!.Select(produce => (produce.First, produce.Second)));
        Assert.Equal(0, reward.Cash);
        game.Click(TruckPanel.CloseButton);
        game.RunUntil(() => TutorialManager.Instance.IsTutorialGoalReached(32));

        // The walkthrough leaves the blocker hidden, darker than it was built and lower.
        Assert.False(Pointers.BlockCanvas.Object.Active);
        Assert.Equal((55, new Color(0, 0, 0, 137 / 255f)), (Pointers.BlockCanvas.SortingOrder, Pointers.BlockCanvasOverlay.Color));
        Assert.True(game.Errors.Count == 0, string.Join('\n', game.Errors));
    }

    /// <summary>
    /// The setup fills the crate while goal 33 is still open, and the goal must then record itself
    /// without a message or a finger.
    /// </summary>
    [Fact]
    public void A_crate_two_filled_before_the_crate_goal_ends_it_with_no_finger()
    {
        using var game = Unwrapped(OrderLed, then: () =>
        {
            Ships.CreateShipOrder();
            var crate = Ships.ShipOrderData.Data.ShipOrder!.CrateOrders[2];
            Ships.SourceStocks(crate.Type, crate.Amount, "test");
            Ships.CompleteCrateOrder(2);
        });

        game.RunUntil(() => TutorialManager.Instance.IsTutorialGoalReached(33));
        Assert.Null(Pointers.Target);
        Assert.False(Guide.MessageBox.Active);
        Assert.True(game.Errors.Count == 0, string.Join('\n', game.Errors));
    }

    [Fact]
    public void The_crate_goal_leads_into_the_panel_and_fills_crate_two_from_the_stock()
    {
        // The ship is in but the stock lacks the crate's produce, so the guide has nothing to lead
        // to and must stay silent for the three seconds below.
        using var game = Unwrapped(OrderLed, then: () => Ships.CreateShipOrder());
        var crate = Ships.ShipOrderData.Data.ShipOrder!.CrateOrders[2];
        game.Run(3);
        Assert.Null(Pointers.Target);

        Ships.SourceStocks(crate.Type, crate.Amount, "test");
        ReadOn(game);
        game.RunUntil(() => Pointers.Target == HarbourView.FingerTarget);

        // The side bar's buttons, whatever they are, look shut off and answer a press with the finger, leading nowhere.
        var menu = MenuCanvas.Instance;
        Assert.True(HitTester.IsSwitchedOff(menu.Object.Get<Canvas>()));
        game.Click(menu.SettingsButton.Rect.ScreenBounds.Center);
        // The time of the last refused press is compared with now, within 0.1 s, so an earlier
        // refusal cannot pass for this one.
        Assert.Equal(GameTime.RealNow, Pointers.PressRefusedAt!.Value, 0.1);
        Assert.Equal(HarbourView.FingerTarget, Pointers.Target);

        HarbourView.OpenShipOrderPanel();
        ReadOn(game);
        game.RunUntil(() => Pointers.Target == ShipPanel.CrateOrderItems[2].Object);
        game.Click((RectObject)ShipPanel.CrateOrderItems[2].Object);
        game.RunUntil(() => Pointers.Target == ShipPanel.RewardAcceptButton);
        game.Click((RectObject)ShipPanel.RewardAcceptButton);
        game.RunUntil(() => Ships.IsCrateOrderCompleted(2));
        ReadOn(game);
        game.RunUntil(() => Pointers.Target == ShipPanel.CloseButton.Object);
        game.Click((RectObject)ShipPanel.CloseButton.Object);
        game.RunUntil(() => TutorialManager.Instance.IsTutorialGoalReached(33));

        // The stock was given exactly the crate's amount, so filling the crate must use up all of
        // it.
        Assert.Equal(0, Ships.GetStocks(crate.Type));
        Assert.True(TutorialCameraManager.Instance.Controls.DragEnabled);
        Assert.False(HitTester.IsSwitchedOff(menu.Object.Get<Canvas>()));
        Assert.True(game.Errors.Count == 0, string.Join('\n', game.Errors));
    }

    /// <summary>
    /// Leaves a fully supplied order unclaimed, so its reward lies in the centre's cash pile when
    /// the guide takes over.
    /// </summary>
    [Fact]
    public void A_filled_truck_orders_reward_is_shown_until_it_is_collected_and_the_produce_then_leads_to_the_crate()
    {
        using var game = Unwrapped(OrderLed, then: () =>
        {
            Ships.CreateShipOrder();
            var orders = OrderManager.Instance;
            orders.CreateRandomOrders();
            orders.ActivateOrder(0);
            foreach (var (rarity, count) in TruckOrders.ActiveOrder!.Requirements)
                TruckOrders.ActiveOrder.SuppliedBoxes[rarity] = count;
        });

        // A player who closed the orders does not know that the produce waits at the centre: the finger shows it.
        var pile = Center.CashPile!;
        game.RunUntil(() => Pointers.Target == pile.Object, seconds: 30);
        var finger = ((RectObject)Pointers.WorldPointerCanvas.Children[0]).ScreenBounds.Center;
        // The spot was measured once, and the hit test is repeated there until it meets the pile's
        // collider. The click below relies on that to collect the reward.
        game.RunUntil(() => Input.TargetAt(finger) == pile.BoxCollider, seconds: 5);
        var hand = Pointers.WorldPointerCanvas.FindInChildren<Image>()!.Rect.ScreenBounds;
        var bubble = pile.Object.FindInChildren<Label>()!.Rect.ScreenBounds;
        Assert.False(hand.Overlaps(bubble), $"The hand at {hand} covers the reward's bubble at {bubble}.");
        game.Click(finger);
        game.RunUntil(() => TruckOrders.ActiveOrder is null && Pointers.Target is null, seconds: 10);
        Assert.True(TutorialCameraManager.Instance.Controls.DragEnabled);

        var crate = Ships.ShipOrderData.Data.ShipOrder!.CrateOrders[2];
        // The test stocks crate two's exact amount itself and does not count on what the random
        // order paid.
        Ships.SourceStocks(crate.Type, crate.Amount, "test");
        ReadOn(game);
        game.RunUntil(() => Pointers.Target == HarbourView.FingerTarget);
        Assert.True(game.Errors.Count == 0, string.Join('\n', game.Errors));
    }

    [Fact]
    public void The_sail_goal_points_at_the_sail_button_only_on_an_open_panel()
    {
        using var game = Unwrapped(CrateLed, then: () =>
        {
            Ships.CreateShipOrder();
            foreach (var crate in Ships.ShipOrderData.Data.ShipOrder!.CrateOrders)
            {
                Ships.SourceStocks(crate.Type, crate.Amount, "test");
                // With each crate stocked and completed by its own index, the ship has nothing
                // left to wait for but the sail button.
                Ships.CompleteCrateOrder(crate.Index);
            }
        });
        game.Run(3);
        Assert.Null(Pointers.Target);

        HarbourView.OpenShipOrderPanel();
        ReadOn(game);
        game.RunUntil(() => Pointers.Target == ShipPanel.PiecedButton.Object);
        game.Click((RectObject)ShipPanel.PiecedButton.Object);
        game.RunUntil(() => Pointers.Target == ShipPanel.CloseButton.Object);
        // The finger moves to the close button only after the press has sent the ship off, so its
        // order is already in cooldown.
        Assert.Equal(ShipOrderState.Cooldown, Ships.GetShipOrderState());
        game.Click((RectObject)ShipPanel.CloseButton.Object);
        game.RunUntil(() => TutorialManager.Instance.IsTutorialFinished());
        Assert.True(game.Errors.Count == 0, string.Join('\n', game.Errors));
    }

    /// <summary>
    /// Reads one message: waits for its continue hint, clicks mid-screen and waits for the box to
    /// close. The seconds limit only the wait for the hint. A message that another follows directly
    /// needs its own handling.
    /// </summary>
    private static void ReadOn(TestGame game, double seconds = 120)
    {
        game.RunUntil(() => Guide.ContinueHint.ActiveInHierarchy, seconds);
        game.Click(Screen.Size / 2);
        game.RunUntil(() => !Guide.MessageBox.Active);
    }

    /// <summary>The last port with its harbour built and unwrapped, and its tutorial this far.</summary>
    private static TestGame Unwrapped(string tutorial, Action? then = null)
    {
        var game = TestGame.On(MapIdentifier.Level5, tutorial: true, prepare: data =>
        {
            data.WriteText("Level5/tutorial.json", tutorial);
            data.WriteText("Level5/activity_areas.json", """{"ActivityAreas":{"Harbor":{"AreaData":{"ExpansionLevel":1},"PropDatas":[]}}}""");
        });
        // The areas have to be initialised before the setup runs, since it works on the harbour's
        // ship orders. The caller owns the returned game and disposes of it.
        game.RunUntil(() => ActivityAreaManager.Instance.AreActivityAreasInitialized());
        game.Run(0.5);
        then?.Invoke();
        return game;
    }
}
