/*
 * Takes the Level4 tutorial through its first truck order and checks the finger, the guide's
 * messages, the refused presses and the recorded goals. Most tests start in Built, which writes a
 * save, completes the sorting house and the operation centre for real and then runs the test's own
 * setup. The guide next shows the first load's drive and leads to the centre, into the order panel
 * and on to the third offer. The helpers cover that path in stages, each of which expects the
 * finger where the stage before left it. One helper paints the interface into a bitmap to measure
 * how grey a control looks.
 */
using SkiaSharp;
using Tidewell.Desktop;
using static Tidewell.Tests.Till;

namespace Tidewell.Tests;

/// <summary>The fourth port's order goals, from a save whose sorting house and operation centre stand.</summary>
public sealed class OrderGoalTests
{
    /// <summary>
    /// The builds' goals are recorded and the order goal, 18, is next. The chest test cuts the last
    /// name and the last id out of this text by exact match, so its spacing and order matter.
    /// </summary>
    private const string BuildsDone = """
        {"CompletedTutorialGoals":["level4Start_Tutorial","sortingmachine_goal","sortingmachine_completed_goal","truck_operationcenter","truck_operationcenter_complete_goal"],
         "CompletedTutorialGoalIDs":[25,26,27,28,29]}
        """;

    /// <summary>
    /// The same save with goal 18 added, which leaves 19 as the goal to run.
    /// </summary>
    private const string OrderStarted = """
        {"CompletedTutorialGoals":["level4Start_Tutorial","sortingmachine_goal","sortingmachine_completed_goal","truck_operationcenter","truck_operationcenter_complete_goal","start_order"],
         "CompletedTutorialGoalIDs":[25,26,27,28,29,18]}
        """;

    /// <summary>The operation centre's quest, started and not yet claimed, which its opening achieves.</summary>
    private const string CentreQuestOpen = """{"StartedQuests":[401,402,403,404,405],"CompletedQuests":[401,402,403,404]}""";

    /// <summary>
    /// Has to be among the started but not the completed quests of the save above, or there would
    /// be nothing to claim.
    /// </summary>
    private const int CentreQuest = 405;

    /// <summary>
    /// Counted in real seconds from the start of the unloading to the finger on the centre.
    /// </summary>
    private const double MaxWatchAtTheCentreSeconds = 8;

    /// <summary>Grey is drawn a little off grey at the edges of what is blended.</summary>
    private const int MostColourOfGrey = 8;

    private static TutorialPointerManager Pointers => TutorialPointerManager.Instance;
    private static TutorialMessageBox Guide => TutorialMessageBox.Instance;
    private static OrderPrivateData Orders => OrderManager.Instance.OrderData.Data;
    private static OrderPanel Panel => UIManager.Instance.GetUIPanel<OrderPanel>();
    private static BeltGameObject Belt => LaneGameObjectManager.Instance.BeltGameObjects[0];

    /// <summary>
    /// Covers the whole path once: the settings panel holds back both the truck and the guide, and
    /// closing it lets the first load, the offers, the goal and the reward follow in turn.
    /// </summary>
    [Fact]
    public void A_truck_that_fills_while_a_panel_is_open_waits_and_the_guide_still_leads_to_the_forced_third_offer()
    {
        using var game = Built(BuildsDone, then: () => UIManager.Instance.OpenUIPanel(nameof(SettingsController)));
        var truck = Belt.IncomingTruck!;
        game.RunUntil(() => truck.IsInPosition, seconds: 120);
        truck.PackagesInside = truck.Capacity;
        truck.IsInPosition = false;
        // The departure is started but not awaited, since the truck is held while the panel is
        // open. The checks after five seconds rely on it still being pending.
        TruckGameObjectManager.Instance.DepartTruck(truck).Forget();
        game.Run(5);
        Assert.True(TruckGameObjectManager.Instance.IsHeld(truck));
        Assert.False(Guide.MessageBox.Active);

        // Closes the settings, which frees the guide to begin.
        game.Press(Key.Escape);

        // The first load is shown close up, its belt in view above the guide's box, not the empty quay below it.
        game.RunUntil(() => Guide.ContinueHint.ActiveInHierarchy, seconds: 120);
        // Projects the belt's chase target onto the screen; it must fall between zero and the
        // screen's size on both axes.
        var load = Camera.Main!.WorldToScreen(LaneGameObjectManager.Instance.GetBeltBeltGameObject(1).TutorialChaseTarget.Position);
        Assert.True(new Rect(Vector2.Zero, Screen.Size).Contains(load), $"The first load's belt shows at {load}, out of the view.");
        ReadOn(game);

        // While the camera rides with the first load the screen is the guide's: a click on the goal card is answered.
        game.Run(1);
        // There is no finger during the ride, yet the press that follows must still be refused, so
        // the blocking cannot depend on a pointer target.
        Assert.Null(Pointers.Target);
        game.Click((RectObject)MenuCanvas.Instance.QuestView.Object);
        Assert.Equal(GameTime.RealNow, Pointers.PressRefusedAt!.Value, 0.1);
        game.RunUntil(() => Pointers.Target == Center.FingerTarget, seconds: 300);
        IntoTheOffers(game);
        AcceptTheThirdOffer(game);

        // The third offer is set by the tutorial and not drawn at random: eight common and two
        // rare boxes.
        Assert.Equal(8, Orders.ActiveOrder!.Requirements[PackageRarity.Common]);
        Assert.Equal(2, Orders.ActiveOrder.Requirements[PackageRarity.Rare]);
        ReadOn(game);
        game.RunUntil(() => Pointers.Target == Panel.CloseButton.Object);
        game.Click(Panel.CloseButton);
        game.RunUntil(() => TutorialManager.Instance.IsTutorialGoalReached(18));
        Assert.True(TutorialCameraManager.Instance.Controls.DragEnabled);
        Assert.Equal((55, new Color(0, 0, 0, 137 / 255f)), (Pointers.BlockCanvas.SortingOrder, Pointers.BlockCanvasOverlay.Color));

        // The boxes are in: in the frame they show, while the camera still travels, finger and light are on the pile.
        foreach (var (rarity, count) in Orders.ActiveOrder.Requirements)
            Orders.ActiveOrder.SuppliedBoxes[rarity] = count;
        var pile = Center.CashPile!;
        game.RunUntil(() => Pointers.Target == pile.Object, seconds: 60);
        var camera = Camera.Main!;
        // The camera is still short of its destination, which proves that the finger was placed
        // during the travel and not after it.
        Assert.NotEqual(camera.Object.Position, camera.Object.Get<CameraChaser>().Destination!.Position);
        Assert.Equal(pile.BoxCollider, Input.TargetAt(((RectObject)Pointers.WorldPointerCanvas.Children[0]).ScreenBounds.Center));
        // Finger and light are placed separately, so each is checked by a hit test at its own spot
        // on the screen.
        Assert.Equal(pile.BoxCollider, Input.TargetAt(camera.WorldToScreen(TutorialCameraManager.Instance.LightenPanel.Position)));
        Assert.True(game.Errors.Count == 0, string.Join('\n', game.Errors));
    }

    [Fact]
    public void The_finger_is_on_the_one_control_that_works_and_a_press_beside_it_is_answered_not_swallowed()
    {
        using var game = Built(BuildsDone);
        FollowToTheOffers(game);
        Assert.Equal(Panel.RightOrder, Input.TargetAt(Fingertip));
        var accept = Panel.AcceptOrderButton.Rect.ScreenBounds.Center;
        // A hit test on Accept must find the blocker instead: a graphic whose parent's canvas
        // shuts out the buttons below it.
        Assert.True(Input.TargetAt(accept) is Graphic { Object.Parent: { } blocker } && blocker.Get<Canvas>().ShutsOutButtonsBelow);

        game.Click(accept);
        // The press had no effect on the orders, and the next line shows that it was answered all
        // the same.
        Assert.Null(Orders.ActiveOrder);
        Assert.Equal(GameTime.RealNow, Pointers.PressRefusedAt!.Value, 0.1);

        // What the chosen offer needs stays on the panel's own face, lifted with it out of the dark.
        var needs = Panel.RareRequirement.Object.Parent!.Parent!.FindInChildren<Label>()!.Rect.ScreenBounds;
        var face = Panel.NewOrdersParent.FindChild("HighlightPlate")!;
        Assert.True(face.ActiveInHierarchy && ((RectObject)face).ScreenBounds.Contains(needs.Center));

        ToTheThirdOffer(game);
        Assert.Equal(Panel.AcceptOrderButton, Input.TargetAt(Fingertip));
        Assert.True(game.Errors.Count == 0, string.Join('\n', game.Errors));
    }

    /// <summary>
    /// The boxes are supplied right after the order is accepted, so the panel is still open when
    /// the order completes. The guide must then lead to the claim first and only afterwards to the
    /// close button.
    /// </summary>
    [Fact]
    public void An_order_that_the_warehouse_completes_at_once_is_claimed_with_the_finger_on_its_claim_before_the_panel_closes()
    {
        using var game = Built(BuildsDone);
        FollowToTheOffers(game);
        AcceptTheThirdOffer(game);
        foreach (var (rarity, count) in Orders.ActiveOrder!.Requirements)
            Orders.ActiveOrder.SuppliedBoxes[rarity] = count;

        game.RunUntil(() => Pointers.Target == Panel.ClaimOrderButton.Object, seconds: 5);
        // The message that otherwise follows an accepted order is left out, as nothing remains to
        // be collected.
        Assert.False(Guide.MessageBox.Active);
        Assert.Equal(Panel.ClaimOrderButton, Input.TargetAt(Panel.ClaimOrderButton.Rect.ScreenBounds.Center));
        game.Click(Panel.ClaimOrderButton);
        game.RunUntil(() => Pointers.Target == Panel.CloseButton.Object);
        Assert.Null(Orders.ActiveOrder);
        game.Click(Panel.CloseButton);
        game.RunUntil(() => TutorialManager.Instance.IsTutorialGoalReached(18));
        Assert.True(game.Errors.Count == 0, string.Join('\n', game.Errors));
    }

    [Fact]
    public void Offers_turned_down_before_the_guide_reaches_the_panel_give_way_to_fresh_ones()
    {
        // Rejecting the offers leaves them renewing, so the panel would show its waiting side if
        // the guide did nothing about it.
        using var game = Built(BuildsDone, then: () => OrderManager.Instance.RejectOrders());
        Assert.True(Orders.IsRenewing);

        ReadOn(game);
        game.RunUntil(() => Pointers.Target == Center.FingerTarget, seconds: 300);
        // The renewal must be over by the time the finger is on the centre, before the player can
        // open the panel.
        Assert.False(Orders.IsRenewing);
        Center.OpenOrderPanel();
        game.RunUntil(() => Panel.Object.ActiveInHierarchy);
        ReadOn(game);
        game.RunUntil(() => Pointers.Target == Panel.RightOrder.Object);
        Assert.True(Panel.OrderOptionsParent.ActiveInHierarchy && !Panel.WaitingForOrdersParent.ActiveInHierarchy);
        Assert.True(game.Errors.Count == 0, string.Join('\n', game.Errors));
    }

    [Fact]
    public void A_reward_claimed_before_the_goal_was_recorded_leaves_only_the_order_button_reminder()
    {
        using var game = Built(BuildsDone, then: () =>
        {
            var orders = OrderManager.Instance;
            orders.CreateRandomOrders();
            orders.ActivateOrder(0);
            foreach (var (rarity, count) in Orders.ActiveOrder!.Requirements)
                Orders.ActiveOrder.SuppliedBoxes[rarity] = count;
            orders.ClaimOrder(doubleRewards: false, collectedFromCashPile: false);
        });

        // The game closes after the order goal is saved and the pile collected, before the next goal is.
        game.Close();
        // Written between Close and Launch, so that the next start reads it. The claimed order
        // stays in the save while the tutorial stands just after goal 18.
        game.Data.WriteText("Level4/tutorial.json", OrderStarted);
        game.Launch();
        game.RunUntilOnMap();
        // With the reward already claimed, goal 19 has nothing to show and must be recorded soon
        // after the start, without a finger.
        game.RunUntil(() => TutorialManager.Instance.IsTutorialGoalReached(19), seconds: 10);
        Assert.Null(Pointers.Target);

        // The click further down lands a third of the button's height above its centre. That is
        // still inside, as the edge is half a height away: on a button 90 high it is 30 up, 15
        // below the edge.
        var button = ((LevelFourMainMenu)MenuCanvas.Instance).OrderButton;
        // Bounds the reminder from both sides: no finger until 15 s past the order frequency, but
        // one by 25 s past it. With a frequency of 60 s that means quiet up to 75 s and a finger
        // by 85 s, counted from here.
        game.Run(OrderDataManager.Instance.OrderConfiguration.OrderFrequency + 15);
        Assert.Null(Pointers.Target);
        game.Run(10);
        Assert.Equal(button, Pointers.Target);

        // The finger hangs over the button's top edge.
        game.Click(button.ScreenBounds.Center + new Vector2(0, button.ScreenBounds.Height / 3));
        game.RunUntil(() => Panel.Object.ActiveInHierarchy);
        game.RunUntil(() => Pointers.Target is null);
        Assert.True(game.Errors.Count == 0, string.Join('\n', game.Errors));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_chests_hold_the_operation_centres_captains_once_its_build_is_unwrapped(bool unwrapped)
    {
        // For the case before the unwrapping, the last goal goes from both lists, which leaves the
        // ids 25 to 28.
        string tutorial = unwrapped ? BuildsDone : BuildsDone.Replace(",\"truck_operationcenter_complete_goal\"", "").Replace(",29]", "]");
        using var game = TestGame.On(MapIdentifier.Level4, tutorial: true, prepare: data => data.WriteText("Level4/tutorial.json", tutorial));
        CurrencyManager.Instance.CurrencyData.Data.Level = 30;

        // Gathers the available captains of every rarity, so the checks below hold for the whole
        // pool and not for one chest's draw.
        var pool = Enum.GetValues<CaptainRarity>().SelectMany(((ChestMenu)MenuCanvas.Instance).ChestUIManager.ChestManager.FindAllAvailableCaptains).ToList();

        Assert.Equal(unwrapped, pool.Exists(captain => captain.EligibleActivityArea == ActivityAreaEnum.OperationCenter));
        Assert.DoesNotContain(pool, captain => captain.EligibleActivityArea is ActivityAreaEnum.NapRoom or ActivityAreaEnum.Harbor);
        // Also shows that the pool is not empty, without which the checks for absent captains
        // would pass on nothing.
        Assert.Contains(pool, captain => captain.EligibleActivityArea == ActivityAreaEnum.Bathroom);
    }

    /// <summary>
    /// Both rows end with 16 boxes in the truck, 15 + 1 and 14 + 2. The two that ride in during a
    /// slow read count towards the load and are not added on top of it.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 15, 1)]
    [InlineData(40, 2, 14, 2)]
    public void The_first_load_drives_off_full_as_soon_as_its_line_is_read(int readingSeconds, int boxesRodeIn, int common, int rare)
    {
        using var game = Built(BuildsDone);
        game.RunUntil(() => Guide.ContinueHint.ActiveInHierarchy, seconds: 120);
        var truck = LaneGameObjectManager.Instance.GetBeltBeltGameObject(1).IncomingTruck!;
        var view = TruckGameObjectManager.Instance.GetTruckGameObject(truck)!;

        // A slow reader lets the guide's own two boxes ride the belt into the truck before the line is closed.
        game.Run(readingSeconds);
        Assert.Equal(boxesRodeIn, truck.PackagesInside);
        ReadOn(game);

        // An animator speed above zero is the sign that the truck has set off; two seconds is all
        // it gets after the line is closed.
        game.RunUntil(() => view.TruckAnimation.GetAnimatorSpeed() > 0, seconds: 2);
        Assert.Equal((common, rare), (truck.Content[PackageRarity.Common], truck.Content[PackageRarity.Rare]));
        game.RunUntil(() => Pointers.Target == Center.FingerTarget, seconds: 60);
        Assert.True(game.Errors.Count == 0, string.Join('\n', game.Errors));
    }

    [Fact]
    public void Once_the_first_load_is_at_the_centre_the_guide_leads_into_the_orders_while_its_driver_unloads()
    {
        using var game = Built(BuildsDone);
        ReadOn(game);
        var truck = LaneGameObjectManager.Instance.GetBeltBeltGameObject(1).IncomingTruck!;
        bool leftTheCentre = false;
        // Both handlers are added before the truck reaches the centre, as an event raised earlier
        // would be missed. The first must still be false when the finger comes.
        EventBaseManager.Instance.TruckLeavingOperationCenterEvent.AddFunction(_ => leftTheCentre = true);
        bool unloading = false;
        EventBaseManager.Instance.TruckStartedUnloadingEvent.AddFunction(_ => unloading = true);
        game.RunUntil(() => unloading, seconds: 60);

        // A player who has watched the truck drive round the port is not kept watching its driver carry every box in.
        double arrived = GameTime.RealNow;
        game.RunUntil(() => Pointers.Target == Center.FingerTarget, seconds: 60);
        Assert.True(GameTime.RealNow - arrived < MaxWatchAtTheCentreSeconds, $"The finger came {GameTime.RealNow - arrived:0.0} s after the truck reached the centre.");
        // The truck has not left yet, so the guide did not wait for the unloading to end.
        Assert.False(leftTheCentre);
        Assert.False(truck.IsInPosition);

        IntoTheOffers(game);
        AcceptTheThirdOffer(game);
        // Boxes go on arriving during the walkthrough, so the order may or may not be complete by
        // now. The guide may thus be at the claim, at the close button or at a message, and each
        // is accepted.
        game.RunUntil(() => Pointers.Target == Panel.CloseButton.Object || Pointers.Target == Panel.ClaimOrderButton.Object || Guide.ContinueHint.ActiveInHierarchy, seconds: 30);
        Assert.True(game.Errors.Count == 0, string.Join('\n', game.Errors));
    }

    [Fact]
    public void While_the_finger_is_on_the_centre_a_press_on_the_menu_or_the_ground_beside_it_is_answered_and_the_menu_looks_shut_off()
    {
        using var game = Built(BuildsDone);
        ReadOn(game);
        game.RunUntil(() => Pointers.Target == Center.FingerTarget, seconds: 60);
        var menu = MenuCanvas.Instance;
        Assert.True(HitTester.IsSwitchedOff(menu.Object.Get<Canvas>()));

        var settings = menu.SettingsButton.Rect.ScreenBounds.Center;
        game.Click(settings);
        Assert.Equal(GameTime.RealNow, Pointers.PressRefusedAt!.Value, 0.1);
        // Refusing the press also means that the button did not do its work.
        Assert.False(UIManager.Instance.GetUIPanel(nameof(SettingsController)).Object.ActiveInHierarchy);

        // Lets the first refusal grow two seconds old, so that the 0.1 s tolerance below can be
        // met only by a new one.
        game.Run(2);
        game.Click(new Vector2(Screen.Width * 0.1f, Screen.Height * 0.5f));
        Assert.Equal(GameTime.RealNow, Pointers.PressRefusedAt!.Value, 0.1);

        // The centre itself still opens the orders, unanswered.
        game.Run(2);
        // Keeps the last refusal's time. The press on the lit centre must leave it unchanged,
        // which tells a press let through from one refused.
        double refused = Pointers.PressRefusedAt!.Value;
        game.Click(Camera.Main!.WorldToScreen(TutorialCameraManager.Instance.LightenPanel.Position));
        game.RunUntil(() => Panel.Object.ActiveInHierarchy, seconds: 5);
        Assert.Equal(refused, Pointers.PressRefusedAt!.Value);
        // Once the panel is open the menu no longer looks switched off.
        Assert.False(HitTester.IsSwitchedOff(menu.Object.Get<Canvas>()));
        Assert.True(game.Errors.Count == 0, string.Join('\n', game.Errors));
    }

    [Fact]
    public void While_the_guide_holds_the_screen_for_the_first_load_a_quest_to_claim_looks_shut_off_and_it_claims_once_the_guide_lets_go()
    {
        using var game = Built(BuildsDone, quests: CentreQuestOpen);
        var quest = (RectObject)MenuCanvas.Instance.QuestView.Object;
        ReadOn(game);
        game.Run(1);
        // Makes sure that the claim is on show, since measuring a hidden one would prove nothing
        // about its colour.
        Assert.True(MenuCanvas.Instance.QuestView.ClaimText.Object.ActiveInHierarchy);

        // The camera rides with the truck: its claim, trims and all, is as grey as the rest of the menu, and a press is refused.
        Assert.InRange(MostColourIn(quest), 0, MostColourOfGrey);
        game.Click(quest);
        Assert.Equal(GameTime.RealNow, Pointers.PressRefusedAt!.Value, 0.1);
        game.RunUntil(() => Pointers.Target == Center.FingerTarget, seconds: 300);
        // Measured again with the finger on the centre, as the menu must stay grey from the ride
        // into this next step.
        Assert.InRange(MostColourIn(quest), 0, MostColourOfGrey);

        IntoTheOffers(game);
        AcceptTheThirdOffer(game);
        ReadOn(game);
        game.RunUntil(() => Pointers.Target == Panel.CloseButton.Object);
        game.Click(Panel.CloseButton);
        game.RunUntil(() => TutorialManager.Instance.IsTutorialGoalReached(18));
        game.Run(1);
        // The claim has its colour back: a spread above 32, four times what still passes for grey,
        // so the two states cannot be confused.
        Assert.True(MostColourIn(quest) > 4 * MostColourOfGrey);
        game.Click(quest);
        game.RunUntil(() => QuestManager.Instance.IsQuestClaimed(CentreQuest), seconds: 5);
        Assert.True(game.Errors.Count == 0, string.Join('\n', game.Errors));
    }

    /// <summary>Where the tip of the finger on a control is, on the screen.</summary>
    private static Vector2 Fingertip => ((RectObject)Pointers.Pointer2d.Children[0]).ScreenBounds.Center;

    /// <summary>How far from grey the most colourful solid pixel of the interface is, within a control.</summary>
    private static int MostColourIn(RectObject control)
    {
        // As large as the screen, so that one pixel stands for one screen unit and a control's
        // bounds can be used as they are.
        using var picture = new SKBitmap((int)Screen.Width, (int)Screen.Height);
        using (var canvas = new SKCanvas(picture))
        using (var painter = new InterfacePainter())
        {
            // Clears to transparent, so whatever the interface does not cover keeps an alpha of 0
            // and is left out of the measure.
            canvas.Clear();
            painter.Paint(canvas);
        }

        var bounds = control.ScreenBounds;
        int most = 0;
        // Screen coordinates run upwards and bitmap rows downwards, so the range is flipped. On a
        // screen 1000 high, a control from 700 to 900 takes rows 100 to 299.
        for (int y = (int)(Screen.Height - bounds.Max.Y); y < Screen.Height - bounds.Min.Y; y++)
        {
            for (int x = (int)bounds.Min.X; x < bounds.Max.X; x++)
            {
                var pixel = picture.GetPixel(x, y);
                // The spread between the strongest and the weakest channel is the distance from
                // grey: (200, 180, 190) gives 20 and an even grey gives 0.
                byte[] channels = [pixel.Red, pixel.Green, pixel.Blue];
                // Only fully opaque pixels count, as half-transparent edges mix colours. A control
                // without one yields 0.
                if (pixel.Alpha == 255)
                    most = Math.Max(most, channels.Max() - channels.Min());
            }
        }

        return most;
    }

    private static OperationCenterGameObject Center => ActivityAreaGameObjectManager.Instance.OperationCenterGameObject!;

    /// <summary>Into the panel with the guide, until its finger is on the arrow to the next offer.</summary>
    private static void FollowToTheOffers(TestGame game)
    {
        ReadOn(game);
        game.RunUntil(() => Pointers.Target == Center.FingerTarget, seconds: 300);
        IntoTheOffers(game);
    }

    /// <summary>From the finger on the centre into the panel, until its finger is on the arrow to the next offer.</summary>
    private static void IntoTheOffers(TestGame game)
    {
        // Opens the panel by a direct call, so a test that uses this does not depend on the camera
        // or on where the centre lies on the screen.
        Center.OpenOrderPanel();
        game.RunUntil(() => Panel.Object.ActiveInHierarchy);
        ReadOn(game);
        game.RunUntil(() => Pointers.Target == Panel.RightOrder.Object);
    }

    /// <summary>On through the offers to the third, until the finger is on its Accept.</summary>
    private static void ToTheThirdOffer(TestGame game)
    {
        game.Click(Panel.RightOrder);
        // The finger stays on the arrow for both steps, so the index has to be checked too;
        // without it the second click could come before the first had taken effect.
        game.RunUntil(() => Panel.HighlightedOrder == 1 && Pointers.Target == Panel.RightOrder.Object);
        game.Click(Panel.RightOrder);
        game.RunUntil(() => Pointers.Target == Panel.AcceptOrderButton.Object);
    }

    private static void AcceptTheThirdOffer(TestGame game)
    {
        ToTheThirdOffer(game);
        game.Click(Panel.AcceptOrderButton);
        // Expects that no order was active before, or the wait would end at once. It returns
        // before the guide reacts, which lets a test fill the order first.
        game.RunUntil(() => Orders.ActiveOrder is not null);
    }

    /// <summary>
    /// Reads one message to its end: the click counts only once the hint shows, and the box must be
    /// gone before the next step looks for a finger.
    /// </summary>
    private static void ReadOn(TestGame game)
    {
        game.RunUntil(() => Guide.ContinueHint.ActiveInHierarchy, seconds: 120);
        game.Click(Screen.Size / 2);
        game.RunUntil(() => !Guide.MessageBox.Active);
    }

    /// <summary>The fourth port with its sorting house and operation centre put up, and its tutorial this far.</summary>
    private static TestGame Built(string tutorial, Action? then = null, string? quests = null)
    {
        var game = TestGame.On(MapIdentifier.Level4, tutorial: true, prepare: data =>
        {
            data.WriteText("Level4/tutorial.json", tutorial);
            // Without quests of its own a test leaves the file unwritten, and the game starts with
            // whatever it has by default.
            if (quests != null)
                data.WriteText("Level4/quests.json", quests);
        });
        var builders = ActivityAreaExpansionManager.Instance;
        builders.StartExpansion(Area(ActivityAreaEnum.DockArea));
        // Runs the game until the completion has finished. The sorting house comes first, because
        // its port is replaced before the centre is begun.
        game.Finish(builders.CompleteExpansion(Area(ActivityAreaEnum.DockArea)), seconds: 60);

        // The sorting house changes the whole port, which is laid out anew.
        var before = GeneralManager.Instance;
        // A new GeneralManager shows that the port was laid out again. Exists is asked first, as
        // there may be none for a while between the old and the new.
        game.RunUntil(() => GeneralManager.Exists && GeneralManager.Instance != before, seconds: 60);
        game.RunUntilOnMap();
        // Fetched again, since the manager held so far belongs to the port that was replaced.
        builders = ActivityAreaExpansionManager.Instance;
        builders.StartExpansion(Area(ActivityAreaEnum.OperationCenter));
        game.Finish(builders.CompleteExpansion(Area(ActivityAreaEnum.OperationCenter)), seconds: 60);
        // The setup has to wait for this flag, so that it finds the centre recorded as built and
        // not merely finished on the ground.
        game.RunUntil(() => GeneralDataManager.Instance.InGameData.SharedData.HasBuiltLevel4OperationCenter);
        then?.Invoke();
        return game;
    }
}
