namespace Tidewell.Content;

/// <summary>
/// What the port menu's lock and badge rules work on: padlocks, badges, the two looks of the wheel and the daily gift,
/// an orders button and the event map's levels on the HUD. All of it stands hidden, as the menu runs none of the rules.
/// </summary>
internal sealed class PortMenuLocks
{
    private const int EventLevels = 5;

    public PortMenuLocks(RectObject root, HudScreen hud, RectObject store, RectObject captains, RectObject wheel,
        RectObject daily, RectObject home, RectObject eventButton)
    {
        StoreLock = Padlock(store);
        CaptainLock = Padlock(captains);
        WheelLock = Padlock(wheel);
        LocationLock = Padlock(home);
        EventLock = Padlock(eventButton);
        DailyBadge = Badge(daily);
        WheelBadge = Badge(wheel);
        MapNotifyIcon = Badge(eventButton);
        DailyLook = Look(daily);
        WheelLook = Look(wheel);
        WheelLook.Object.Add(new Animator
        {
            States = [Flourishes.Rest(WheelLook.Object), Flourishes.Wiggle("Spinning", WheelLook.Object)],
            Transitions =
            [
                Transition.When(it => it.GetBool("Spinning"), "Spinning", "Rest").OnlyWhenWoken(),
                Transition.When(it => !it.GetBool("Spinning"), "Rest", "Spinning").OnlyWhenWoken(),
            ],
        });

        Orders = root.AddChild(MenuScreen.OrderMenuButton(out var padlock, out var marks, out var three, out var exclamation, out var countdown)
            .At(Anchor.Right, -HudScreen.Margin, 0).Hidden());
        padlock.Active = false;
        (OrderLock, OrderMarks, OrderThree, OrderExclamation, OrderCountdown) = (padlock, marks, three, exclamation, countdown);

        XpSlider = hud.XpPanel.FindInChildren<Slider>()!.Object;
        EventLevelsRow = hud.XpPanel.AddChild(Kit.Row([.. Enumerable.Range(0, EventLevels).Select(_ => Kit.Icon(Icons.Star, 40).Hidden())])
            .Spaced(8).At(Anchor.Center, 0, 0).Hidden().Named("EventLevels"));
        EventLevelPieces = [.. EventLevelsRow.Children];
        RewardIcon = hud.XpPanel.AddChild(Kit.Icon(null, 72).At(Anchor.Right, 70, 0).Hidden().Named("EventReward")).Get<Image>();
    }

    public SceneObject StoreLock { get; }
    public SceneObject CaptainLock { get; }
    public SceneObject WheelLock { get; }
    public SceneObject LocationLock { get; }
    public SceneObject EventLock { get; }
    public SceneObject DailyBadge { get; }
    public SceneObject WheelBadge { get; }
    public SceneObject MapNotifyIcon { get; }
    public PiecedButton DailyLook { get; }
    public PiecedButton WheelLook { get; }
    public RectObject Orders { get; }
    public SceneObject OrderLock { get; }
    public SceneObject OrderMarks { get; }
    public Label OrderThree { get; }
    public Image OrderExclamation { get; }
    public Label OrderCountdown { get; }
    public SceneObject XpSlider { get; }
    public SceneObject EventLevelsRow { get; }
    public IReadOnlyList<SceneObject> EventLevelPieces { get; }
    public Image RewardIcon { get; }

    private static RectObject Padlock(RectObject button) =>
        button.AddChild(Kit.Icon(Icons.Lock, 76).At(Anchor.TopLeft, -22, 20).Hidden().Named("Lock"));

    private static RectObject Badge(RectObject button) =>
        button.AddChild(Kit.Icon(RewardArt.Exclamation, 46).At(Anchor.TopRight, 16, 16).Hidden().Named("Alert"));

    private static PiecedButton Look(RectObject button) =>
        button.AddChild(Kit.PiecedButton(null, Kit.Text(null, Theme.SmallSize)).Fill().Hidden().Named("Look")).Get<PiecedButton>();
}
