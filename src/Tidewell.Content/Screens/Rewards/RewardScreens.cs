namespace Tidewell.Content;

/// <summary>One map's quests, offers, piggy bank and store. The main menu places the parts that stand on the screen.</summary>
public sealed class RewardScreens
{
    /// <param name="visitor">On an event map, its walker: the plane button follows it, and no plane calls.</param>
    public RewardScreens(MapIdentifier map, SceneObject? visitor = null)
    {
        QuestWidget = MissionWidget.Build().As(out QuestView questView);
        QuestView = questView;

        var piggy = PiggyScreen.Build().As(out PiggyPanel piggyPanel);
        PiggyButton = PiggyMenuButton.Build(piggyPanel, out var piggyBank);

        // The maps beyond the levels have all that the last levels have.
        bool isLate = map >= MapIdentifier.Level3 || MapScene.IsMainGame(map);
        Chests = isLate ? new ChestScreens() : null;
        TimeTravel = isLate ? new TimeTravelScreens() : null;
        var store = StoreScreen.Build(Chests, TimeTravel, spins: MapScene.IsMainGame(map));
        var daily = DailyRewardScreen.Build();
        var boost = BoostScreen.Build(out var boostButton, out var glow);
        boostButton.Active = map != MapIdentifier.Level1;
        Plane = isLate && visitor is null ? new GoldenPlaneScreens() : null;
        PlaneButton = visitor is null ? Plane?.Button : GoldenPlaneScreens.FollowButton(visitor, EventWalker.FollowIconOf(map), EventWalker.FollowCaptionOf(map));
        OfferColumn = OfferBar.Build(PiggyButton, boostButton, PlaneButton, offersGoldenBox: map >= MapIdentifier.Level4);

        Root = new SceneObject("Reward screens")
        {
            Children =
            [
                Managers.Of("Offers", piggyBank, new UIAnimationController { EarningBoostAnimation = glow }),
                MissionsScreen.Build(),
                boost,
                InvestorScreen.Build(),
                WelcomeBackScreen.Build(),
                piggy,
                store,
                daily,
                Managers.Of(
                    "Daily gifts",
                    new DailyRewardManager { DailyRewardPanelController = daily.Get<DailyRewardPanelController>() },
                    new DailyRewardDataManager()),
                VipScreen.Build(),
                RewardPresenter.Build(hasChests: Chests is not null),
            ],
        };
        if (Chests is not null)
            Root.AddChild(Chests.Root);
        if (TimeTravel is not null)
            Root.AddChild(TimeTravel.Root);
        if (Plane is not null)
            Root.AddChild(Plane.Root);
        if (map >= MapIdentifier.Level4)
            Root.AddChild(GoldenBoxScreen.Build());
        Store = store;
    }

    /// <summary>The panels, the reward presenter and their managers.</summary>
    public SceneObject Root { get; }

    public RectObject QuestWidget { get; }

    public QuestView QuestView { get; }

    public RectObject OfferColumn { get; }

    public RectObject PiggyButton { get; }

    public RectObject Store { get; }

    /// <summary>From the third port on, where captains are found in chests.</summary>
    public ChestScreens? Chests { get; }

    public TimeTravelScreens? TimeTravel { get; }

    /// <summary>From the third port on, where the golden seaplane calls.</summary>
    public GoldenPlaneScreens? Plane { get; }

    /// <summary>The side bar's button that follows the plane, or the event map's walker.</summary>
    public RectObject? PlaneButton { get; }
}
