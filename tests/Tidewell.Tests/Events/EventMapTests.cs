/*
 * Checks the Egypt and Hawaii event maps: their layout, the walker that takes the plane's place,
 * the XP bar with its reward road, the payment of prizes and the return after the event's end.
 * DuringEventOf supplies a time inside the wanted map's week, and the game tests start on that
 * clock. Tests that need a prize raise the map's income through EarnSomething before waiting for
 * the walker. The two route tests instead collect a walker's corners and let Crossings sample the
 * lines between them against the site plan.
 */
using Tidewell.Content;
using static Tidewell.Tests.Till;

namespace Tidewell.Tests;

/// <summary>The weekly event maps: the great port's quay with the walker's round kept open, and the walker in the scene.</summary>
public class EventMapTests
{
    public static TheoryData<MapIdentifier> EventMaps => [MapIdentifier.Egypt, MapIdentifier.Hawaii];

    /// <summary>A Friday noon of the map's week, inside its event; none for another map.</summary>
    public static DateTimeOffset? DuringEventOf(MapIdentifier map)
    {
        if (map is not (MapIdentifier.Egypt or MapIdentifier.Hawaii))
            return null;
        var friday = new DateTime(2027, 1, 8, 12, 0, 0, DateTimeKind.Utc);
        // The week decides the map, so the date moves on by whole weeks, staying a Friday noon,
        // until EventWeek names the wanted one. The loop ends only because both maps get a turn.
        while (EventWeek.MapOf(friday, [MapIdentifier.Egypt, MapIdentifier.Hawaii]) != map)
            friday = friday.AddDays(7);
        return new DateTimeOffset(friday);
    }

    [Theory]
    [MemberData(nameof(EventMaps))]
    public void An_event_map_opens_with_eight_berths_no_money_and_its_walker_instead_of_the_plane(MapIdentifier map)
    {
        using var game = TestGame.On(map, now: DuringEventOf(map));

        Assert.Equal(8, LaneManager.Instance.Lanes.Count);
        Assert.Equal(3, LaneGameObjectManager.Instance.BeltGameObjects.Count);
        Assert.Equal(0, Area(ActivityAreaEnum.OperationCenter).MaxExpansionLevel);
        Assert.Equal(0, Wallet.GetMoney());
        Assert.IsType<MainMenuCanvas>(MenuCanvas.Instance);
        Assert.Null(Scenes.Find<GoldenPlaneController>(includeInactive: true));

        // The side bar's plane button is hidden until the walker shows, and then takes the camera to it.
        var button = MenuCanvas.GetMainMenuCanvas().GoldenPlaneButton!;
        // The button is bound to the walker before it shows, so its target can be checked while it
        // is still hidden.
        Assert.True(IsWalker(map, button.GoldenPlaneTransform), $"The plane button follows {button.GoldenPlaneTransform}.");
        Assert.False(button.Object.ActiveInHierarchy);
        EarnSomething();
        game.RunUntil(() => button.Object.ActiveInHierarchy, seconds: 40);
        Assert.Contains(map == MapIdentifier.Egypt ? "Mummy" : "Parachute", button.Object.AllInChildren<Label>().Select(label => label.Text));
        game.Click((RectObject)button.Object);
        Assert.True(button.IsCameraChasingPlane);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [MemberData(nameof(EventMaps))]
    public void The_launch_panels_travel_button_takes_the_port_to_the_weeks_map(MapIdentifier map)
    {
        using var game = TestGame.On(MapIdentifier.Port, now: DuringEventOf(map));
        UIManager.Instance.OpenUIPanel(nameof(LaunchEventPanel));
        game.Run(1);
        var travel = game.Find<LaunchEventPanel>().TravelButton;
        Assert.True(travel.Interactable);

        game.Click(travel);
        // The old map's manager may be gone while the new map loads, so Exists is asked before
        // Instance is read.
        game.RunUntil(() => GeneralManager.Exists && GeneralManager.Instance.MapIdentifier == map, seconds: 30);
        game.RunUntilOnMap();
        Assert.Equal(8, LaneManager.Instance.Lanes.Count);
        Assert.Empty(game.Errors);
    }

    /// <summary>An event map's XP bar reads the player's level there and fills towards the next, not to the last level.</summary>
    [Theory]
    [MemberData(nameof(EventMaps))]
    public void An_event_maps_XP_bar_reads_the_players_level_and_runs_to_the_next(MapIdentifier map)
    {
        using var game = TestGame.On(map, now: DuringEventOf(map));
        var wallet = CurrencyManager.Instance;
        int[] thresholds = EconomyManager.Instance.XpAmounts;
        // Sourcing the difference brings the XP to 10 above the second threshold whatever the
        // wallet held at the start.
        wallet.SourceXp(thresholds[1] + 10 - wallet.GetXp(), "test");
        game.Run(0.5);

        var hud = HUDCanvas.Instance;
        int level = wallet.GetLevel();
        // Passing two thresholds from level 1 gives level 3, so its bar runs from thresholds[1] to
        // thresholds[2].
        Assert.Equal(3, level);
        Assert.Equal(("3", thresholds[1], thresholds[2]), (hud.MainHudOrderLevelText.Text, hud.MainHudOrderSlider.MinValue, hud.MainHudOrderSlider.MaxValue));
        Assert.Equal($"{thresholds[1] + 10}/{thresholds[2]}", hud.MainHudOrderSliderProgressionText.Text);
    }

    /// <summary>The XP bar is the way to the road on an event map; on the great port it keeps its note on XP.</summary>
    [Theory]
    [InlineData(MapIdentifier.Egypt)]
    [InlineData(MapIdentifier.Hawaii)]
    [InlineData(MapIdentifier.Port)]
    public void A_press_on_the_XP_bar_of_an_event_map_opens_its_reward_road(MapIdentifier map)
    {
        using var game = TestGame.On(map, now: DuringEventOf(map));

        game.Click(HUDCanvas.Instance, "XpPanel");

        if (map == MapIdentifier.Port)
        {
            Assert.Equal([nameof(InfoPanelManager)], game.OpenPanels);
            Assert.True(game.UI.InfoPanelManager.ExperienceWarning.ActiveInHierarchy);
            return;
        }

        Assert.Equal([nameof(XPRoadCanvas)], game.OpenPanels);
        var road = game.UI.GetUIPanel<XPRoadCanvas>();
        Assert.Equal(EventMapDataManager.Instance.EventMapRewards.Count, road.XpRoadRewardItems.Count);
        Assert.Equal(map == MapIdentifier.Egypt, road.EgyptCharacterParent.ActiveInHierarchy);
        Assert.Equal(map == MapIdentifier.Hawaii, road.HawaiiCharacterParent.ActiveInHierarchy);

        game.Click(road, "CloseButton");
        Assert.Empty(game.OpenPanels);
        // Opening the road a second time must not add its rows to the old ones, which would double
        // the count.
        game.Click(HUDCanvas.Instance, "XpPanel");
        Assert.Equal([nameof(XPRoadCanvas)], game.OpenPanels);
        Assert.Equal(EventMapDataManager.Instance.EventMapRewards.Count, road.XpRoadRewardItems.Count);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_mummys_round_crosses_no_room_or_building()
    {
        var plan = SitePlans.Of(MapIdentifier.Egypt);
        // The route runs from the resting place through the start of each leg to the grave. A
        // leg's end needs no entry of its own, as the next start or the grave stands for it.
        var corners = new List<Vector2> { Flat(EgyptIaaController.MummyRest) };
        corners.AddRange(EgyptIaaController.Legs.Select(leg => Flat(leg.Start)));
        corners.Add(Flat(EgyptIaaController.GravePlace));
        Assert.Empty(Crossings(plan, corners));
    }

    [Fact]
    public void The_bartenders_landing_and_walk_cross_no_room_or_building()
    {
        using var game = TestGame.On(MapIdentifier.Hawaii, now: DuringEventOf(MapIdentifier.Hawaii));
        var controller = game.Find<ParachuteController>();
        var corners = new List<Vector2>();
        // Each leg gives its start and its end, so the line from one leg's end to the next one's
        // start is checked as well.
        for (int leg = 0; leg < controller.Waypoints.Count; leg++)
            corners.AddRange([Flat(controller.TransformValues[leg]), Flat(controller.Waypoints[leg])]);
        Assert.Empty(Crossings(SitePlans.Of(MapIdentifier.Hawaii), corners));
    }

    [Fact]
    public void A_finished_ad_on_the_event_map_pays_the_mummys_prize_once()
    {
        using var game = TestGame.On(MapIdentifier.Egypt, now: DuringEventOf(MapIdentifier.Egypt));
        EarnSomething();
        var controller = game.Find<EgyptIaaController>();
        // A collider that is switched off takes no taps, so the click has to wait until the
        // mummy's is on.
        game.RunUntil(() => controller.MummyBoxCollider.Enabled, seconds: 40);
        game.ClickWorld(Scenes.Find<MummyController>()!.Object.Position + new Vector3(0, 1.1f, 0));
        game.RunUntil(() => game.Find<EgyptIaaPrizePanel>().Object.ActiveInHierarchy, seconds: 2);
        double prize = controller.EgyptIaaCalculator.CurrentCurrencyAmount;
        double before = Wallet.GetMoney();

        game.Click((RectObject)game.Find<EgyptIaaPrizePanel>().Object.FindChild("TakeButton")!);
        // The pay-out is waited for in stages: the reward screen opens, a click collects, and the
        // animations end. The wallet is read only after a further three seconds.
        game.RunUntil(() => MiniGameRewards.Instance.IsShowing, seconds: 10);
        game.Click(game.ScreenSize / 2);
        game.RunUntil(() => !MiniGameRewards.Instance.PlayingRewardAnimations, seconds: 10);
        game.Run(3);

        Assert.True(prize > 0);
        // Only the whole part of the prize is paid, so 140.7 adds 140, and a second payment would
        // break the equality.
        Assert.Equal(before + Math.Truncate(prize), Wallet.GetMoney(), 3);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [MemberData(nameof(EventMaps))]
    public void The_walkers_button_leads_to_it_and_a_click_on_its_prize_bubble_pays_the_prize(MapIdentifier map)
    {
        using var game = TestGame.On(map, now: DuringEventOf(map));
        EarnSomething();
        var button = MenuCanvas.GetMainMenuCanvas().GoldenPlaneButton!;
        game.RunUntil(() => button.Object.ActiveInHierarchy, seconds: 40);
        game.Click((RectObject)button.Object);
        game.Run(1);
        Assert.Empty(game.OpenPanels);
        Assert.True(button.IsCameraChasingPlane);

        // The bubble is the bar's first child. Its bounds are screen positions, so they are read
        // only after the camera has had a second to move to the walker.
        var bubble = (RectObject)(map == MapIdentifier.Egypt ? game.Find<EgyptIaaController>().PrizeBar : game.Find<ParachuteController>().PrizeBar).Children[0];
        game.Click(bubble.ScreenBounds.Center);
        game.Run(0.5);
        string panelName = map == MapIdentifier.Egypt ? nameof(EgyptIaaPrizePanel) : nameof(ParachutePanel);
        Assert.Equal([panelName], game.OpenPanels);
        double prize = map == MapIdentifier.Egypt ? game.Find<EgyptIAACalculator>().CurrentCurrencyAmount : game.Find<ParachuteCalculator>().CurrentCurrencyAmount;
        double before = Wallet.GetMoney();

        game.Click((RectObject)UIManager.Instance.GetUIPanel(panelName).Object.FindChild("TakeButton")!);
        game.RunUntil(() => MiniGameRewards.Instance.IsShowing, seconds: 10);
        game.Click(game.ScreenSize / 2);
        game.RunUntil(() => !MiniGameRewards.Instance.PlayingRewardAnimations, seconds: 10);
        game.Run(3);

        Assert.True(prize > 0);
        Assert.Equal(before + Math.Truncate(prize), Wallet.GetMoney(), 3);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The two walkers are found in different directions: the mummy by a search from the followed
    /// object, the bartender's controller by a search up through its parents.
    /// </summary>
    private static bool IsWalker(MapIdentifier map, SceneObject followed) => map switch
    {
        MapIdentifier.Egypt => followed.Find<MummyController>() is not null,
        MapIdentifier.Hawaii => followed.FindInParents<ParachuteController>() is not null,
        _ => false,
    };

    /// <summary>What stands on the lines between the corners: rooms with their bays and the buildings. The belts, low on the ground, are stepped over.</summary>
    private static IEnumerable<string> Crossings(SitePlan plan, IReadOnlyList<Vector2> corners)
    {
        var standing = new List<(string Name, Plot Plot)> { ("crew house", plan.CrewHouse.Plot) };
        foreach (var (kind, room) in plan.Rooms)
        {
            // A room kind that the plan leaves empty has a null entry and nothing to walk into.
            if (room is null)
                continue;
            standing.Add((kind.ToString(), room.Plot));
            foreach (var annex in room.Annexes)
            {
                // A bay lies outside its room, on the west or else on the east, and keeps the
                // room's other two edges. For a room from 10 to 20 and a width of 3 it spans 7 to
                // 10 or 20 to 23.
                var bay = annex.Side == Side.West
                    ? room.Plot with { West = room.Plot.West - annex.Width, East = room.Plot.West }
                    : room.Plot with { West = room.Plot.East, East = room.Plot.East + annex.Width };
                standing.Add(($"{kind} bay", bay));
            }
        }

        if (plan.OperationCenter is { } center)
            standing.Add(("operation center", center.Plot));

        for (int leg = 1; leg < corners.Count; leg++)
        {
            // Sampling at hundredths means that a leg of 20 is tested every 0.2; the 0.3 by which
            // plots are grown below helps keep a narrow one from slipping between two samples.
            for (float along = 0; along <= 1; along += 0.01f)
            {
                var at = Vector2.Lerp(corners[leg - 1], corners[leg], along);
                // Each sample inside a grown plot yields its own line, so one long crossing is
                // reported many times, and an empty result means that no sample came within the
                // margin.
                foreach (var (name, plot) in standing.Where(thing => thing.Plot.Grown(0.3f).Contains(at)))
                    yield return $"Leg {leg} crosses the {name} at {at}";
            }
        }
    }

    /// <summary>
    /// Site plans are flat: the height Y is dropped and Z becomes the second coordinate.
    /// </summary>
    private static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    /// <summary>A prize is the port's income, which a new port has none of.</summary>
    [Fact]
    public void A_time_away_past_the_events_end_shows_what_was_earned_before_the_time_is_up()
    {
        using var game = TestGame.On(MapIdentifier.Egypt, now: DuringEventOf(MapIdentifier.Egypt));
        EarnSomething();
        game.Run(60);

        // Four days from Friday noon reach Tuesday noon, past the event's end.
        game.StepAway(TimeSpan.FromDays(4));
        game.Run(3);
        Assert.Equal([nameof(WelcomeBackPanel)], game.OpenPanels);

        // The earnings come first: the time-is-up panel is expected only after this click has
        // closed the welcome panel.
        game.Click(UIManager.Instance.WelcomeBackPanel, "CollectButton");
        game.Run(3);
        Assert.True(game.UI.IsOnTop(nameof(TimeIsUpPanel)));
        Assert.DoesNotContain(nameof(WelcomeBackPanel), game.OpenPanels);
    }

    /// <summary>
    /// Level 3 on each bathroom prop gives the map an income, without which the prizes would be
    /// zero and the checks for a positive prize would fail.
    /// </summary>
    private static void EarnSomething()
    {
        foreach (var prop in Area(ActivityAreaEnum.Bathroom).Props)
            prop.ActivityAreaPropData.Level = 3;
    }
}
