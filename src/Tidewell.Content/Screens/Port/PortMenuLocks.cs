/*
 * Adds the lock and badge pieces to buttons that the port menu has already made, and to the HUD's
 * XP panel. The constructor does the whole job, changing the objects passed to it by giving them
 * children and components; small helpers build the repeated shapes. The results stay in read-only
 * properties, from which PortMenuScreen.Build copies them into MainMenuCanvas.
 */
namespace Tidewell.Content;

/// <summary>
/// What the port menu's lock and badge rules work on: padlocks, badges, the two looks of the wheel and the daily gift,
/// an orders button and the event map's levels on the HUD. All of it stands hidden, as the menu runs none of the rules.
/// </summary>
internal sealed class PortMenuLocks
{
    private const int EventLevels = 5;
    /// <summary>
    /// A call-out is shifted left by its width and the gap, 380 + 16 = 396, which sets it clear of
    /// the button's left edge.
    /// </summary>
    private const float CallOutWidth = 380, CallOutHeight = 130, CallOutGap = 16;

    /// <summary>
    /// The buttons must be finished, and the HUD's XP panel must already contain a slider. Run it
    /// once per menu, since a second run would add a second set of pieces.
    /// </summary>
    public PortMenuLocks(RectObject root, HudScreen hud, RectObject store, RectObject captains, RectObject wheel,
        RectObject daily, RectObject home, RectObject eventButton, Action openOrders)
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
        // The bool "Spinning" chooses the state: true leads from Rest to the wiggle, false leads
        // back. The animator sits on the look itself, so it moves that and not the button beneath.
        WheelLook.Object.Add(new Animator
        {
            States = [Flourishes.Rest(WheelLook.Object), Flourishes.Wiggle("Spinning", WheelLook.Object)],
            Transitions =
            [
                Transition.When(it => it.GetBool("Spinning"), "Spinning", "Rest").OnlyWhenWoken(),
                Transition.When(it => !it.GetBool("Spinning"), "Rest", "Spinning").OnlyWhenWoken(),
            ],
        });

        CaptainBubble = InfoBubble(captains, "manager_unlock_panel_description");
        WheelBubble = InfoBubble(wheel, "minigame_unlock_text");

        Orders = root.AddChild(MenuScreen.OrderMenuButton(out var padlock, out var marks, out var three, out var exclamation, out var countdown, openOrders)
            .At(Anchor.Right, -HudScreen.Margin, 0).Hidden());
        // Switched off separately from the hidden button around it, so that showing the orders
        // button does not bring up the padlock as well.
        padlock.Active = false;
        OrderWarning = Orders.AddChild(CallOut(Kit.Bubble(Kit.Text("orders_not_open", Theme.SmallSize).Fill()))).Named("OrderWarning");
        (OrderLock, OrderMarks, OrderThree, OrderExclamation, OrderCountdown) = (padlock, marks, three, exclamation, countdown);

        XpSlider = hud.XpPanel.FindInChildren<Slider>()!.Object;
        // The row is hidden and so are its five stars, so a star appears once both it and the row
        // are shown.
        EventLevelsRow = hud.XpPanel.AddChild(Kit.Row([.. Enumerable.Range(0, EventLevels).Select(_ => Kit.Icon(Icons.Star, 40).Hidden())])
            .Spaced(8).At(Anchor.Center, 0, 0).Hidden().Named("EventLevels"));
        EventLevelPieces = [.. EventLevelsRow.Children];
        // Has no picture until one is set. It takes the same anchor and offset as the road sign
        // that PortInterface puts on this panel for event maps.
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
    public InfoBubbleFeedback CaptainBubble { get; }
    public InfoBubbleFeedback WheelBubble { get; }
    public SceneObject OrderWarning { get; }

    /// <summary>
    /// The offset pushes the icon past the button's top left corner; the badge below takes the top
    /// right, so the two can show together.
    /// </summary>
    private static RectObject Padlock(RectObject button) =>
        button.AddChild(Kit.Icon(Icons.Lock, 76).At(Anchor.TopLeft, -22, 20).Hidden().Named("Lock"));

    private static RectObject Badge(RectObject button) =>
        button.AddChild(Kit.Icon(RewardArt.Exclamation, 46).At(Anchor.TopRight, 16, 16).Hidden().Named("Alert"));

    /// <summary>A call-out to the left of a side-bar button, hidden.</summary>
    private static RectObject CallOut(RectObject bubble) =>
        bubble.Sized(CallOutWidth, CallOutHeight).At(Anchor.Left, -CallOutWidth - CallOutGap, 0).Floating().Hidden();

    /// <summary>What a locked button says when it is pressed: the bubble shows for a moment and fades.</summary>
    private static InfoBubbleFeedback InfoBubble(RectObject button, string key)
    {
        // The text and the bubble are kept in locals because the feedback component needs the
        // image of one and the label of the other. The component goes on the button itself, while
        // the group around the bubble is what gets the call-out's size and is hidden.
        var text = Kit.Text(key, Theme.SmallSize).Fill();
        var bubble = Kit.Bubble(text);
        button.AddChild(CallOut(Kit.Group(bubble).Named("InfoBubble")));
        // Stretches the bubble over its group, which CallOut has sized to 380 by 130.
        bubble.Fill();
        return button.Add(new InfoBubbleFeedback { NotEnoughBubble = bubble.Get<Image>(), NotEnoughText = text.Get<Label>(), Localization = key });
    }

    /// <summary>
    /// Fills the button, so it covers the whole face when shown. It starts with no text.
    /// </summary>
    private static PiecedButton Look(RectObject button) =>
        button.AddChild(Kit.PiecedButton(null, Kit.Text(null, Theme.SmallSize)).Fill().Hidden().Named("Look")).Get<PiecedButton>();
}
