namespace Tidewell.Playtest;

/// <summary>What a careless player does between sensible moves.</summary>
internal sealed class Mischief(HeadlessGame game, Hand hand, Dice dice, Action<TimeSpan> restart, Action<string>? narrate = null)
{
    private const float ShareOfMoves = 0.2f;
    private const float ShareOfOffers = 0.03f;
    private const float ShareInStore = 0.6f;
    private const float RestartInReveal = 0.05f;

    /// <summary>What spends gems or watches an ad: the store's chests and skips, their panels, and the captains' missing cards.</summary>
    private static readonly string[] OfferButtons =
        ["ChestCell", "GemChestCell", "FreeButton", "AdsButton", "WatchAdButton", "BuyButton", "UseButton", "GemButton"];

    private readonly OrderMischief _orders = new(hand, dice, restart);
    private readonly ShipMischief _ships = new(hand, dice, restart, narrate);
    private readonly EventMischief _events = new(hand, dice);

    private static readonly TimeSpan[] Absences =
        [TimeSpan.Zero, TimeSpan.FromSeconds(3), TimeSpan.FromSeconds(40), TimeSpan.FromMinutes(10), TimeSpan.FromDays(2)];

    private Vector2 Anywhere => new Vector2(dice.Value, dice.Value) * Screen.Size;

    /// <summary>Whether it played on an event map and never got the reward road open from the XP bar.</summary>
    public bool MissedTheRoad => _events.MissedTheRoad;

    /// <summary>Often too short for a panel to finish opening.</summary>
    public float Pause() => dice.Chance(0.3f) ? dice.Range(0.02f, 0.2f) : dice.Range(0.2f, 0.7f);

    /// <summary>Answers whether it took this move.</summary>
    public bool Strike()
    {
        if (TryTakePlanePrize() || TryRestartInReveal() || TryTakeOffer() || _orders.Strike() || _ships.Strike() || _events.Strike())
            return true;
        if (!dice.Chance(ShareOfMoves))
            return false;

        Action slip = dice.Range(0, 100) switch
        {
            < 20 => ClickAnywhere,
            < 45 => ClickAnyButton,
            < 68 => ClickAgain,
            < 78 => () => hand.Drag(Anywhere, Anywhere),
            < 83 => () => hand.TurnWheel(Anywhere, dice.Range(-6, 7)),
            < 90 => () => hand.Press(Key.Escape),
            < 95 => FileBugReport,
            < 97 => () => game.StepAway(Absence()),
            _ => CloseTheGame,
        };
        slip();
        return true;
    }

    /// <summary>A careless player cannot leave the golden seaplane alone: a tap on it, and the prize for an ad.</summary>
    private bool TryTakePlanePrize()
    {
        if (!GoldenPlaneController.Exists || UIManager.Instance.OpenPanels.Count > 1)
            return false;

        var panel = UIManager.Instance.GetUIPanel<GoldenPlanePanelController>();
        if (panel.Object.ActiveInHierarchy)
            return panel.Object.FindChild("TakeButton") is { } take && hand.TryClick(take);

        var plane = GoldenPlaneController.Instance.GoldenPlaneGameObject;
        if (UIManager.Instance.OpenPanels.Count > 0 || !plane.TapSelection.Enabled || !GoldenPlaneController.Instance.IsInLanded)
            return false;

        var pixel = Camera.Main!.WorldToScreen(plane.TapSelection.WorldCenter);
        if (Input.TargetAt(pixel) is not BoxCollider)
            return false;
        hand.Click(pixel);
        return true;
    }

    /// <summary>A chest, a pack or a new captain being shown is a moment worth closing the game at.</summary>
    private bool TryRestartInReveal()
    {
        bool revealing = Look.ChestIsShown || Look.CaptainIsIntroduced
            || (CaptainCardDeckManager.Exists && CaptainCardDeckManager.Instance.IsOpening);
        if (!revealing || !dice.Chance(RestartInReveal) || _orders.WaitsForTheFirstTruck)
            return false;
        restart(Absence());
        return true;
    }

    /// <summary>On the ports with chests, now and then it opens the store, and spends or watches an ad for what it finds.</summary>
    private bool TryTakeOffer()
    {
        // Once in the store it looks round for a while before it closes it.
        float share = Look.TopPanel is StoreCanvas or ChestInfoPanel or TimeSkipInfoPanel or ResourcesPanel ? ShareInStore : ShareOfOffers;
        if (Look.Chest is null || Look.ChestIsShown || Look.RewardIsShown || Look.TimeTravel is not null || !dice.Chance(share))
            return false;

        switch (Look.TopPanel)
        {
            case null when MenuCanvas.Instance is StoreMenu { StoreButton: var store }:
                return hand.TryClick(store);
            case ManagerCardInfoPanel info:
                return hand.TryClick(info.LevelUpButton.Object);
            case { } panel:
                var cards = panel.Object.AllInChildren<TimeSkipStoreCard>().Select(card => card.Object.Find<Button>()).OfType<Button>();
                var offer = panel.Object.AllInChildren<Button>()
                    .Where(button => OfferButtons.Contains(button.Object.Name))
                    .Concat(cards)
                    .OrderBy(_ => dice.Value)
                    .FirstOrDefault();
                if (offer is not null && !hand.TryClick(offer.Object))
                    ScrollTowards((RectObject)offer.Object);
                return offer is not null;
            default:
                return false;
        }
    }

    // The chests and skips lie far down the store.
    private void ScrollTowards(RectObject item)
    {
        if (item.FindInParents<ScrollView>()?.Rect.ScreenBounds is { } window)
            hand.TurnWheel(window.Center, item.ScreenBounds.Center.Y < window.Center.Y ? -3 : 3);
    }

    /// <summary>A tester opens the report form, types, sends, and closes it if it is still open.</summary>
    private void FileBugReport()
    {
        if (!FeedbackManager.Exists || FeedbackManager.Instance is not { button.ActiveInHierarchy: true } reporter)
        {
            hand.Press(Key.Escape);
            return;
        }

        if (!reporter.inputForm.ActiveInHierarchy && !hand.TryClick(reporter.button))
            return;
        hand.Rest(0.3);
        if (reporter.inputForm.FindChild("Field") is { } field && hand.TryClick(field))
        {
            Input.TypeText($"Something odd near {Look.Scene}");
            game.Step();
        }

        if (reporter.inputForm.FindChild("bug_report_send") is { } send && hand.TryClick(send))
            hand.Rest(dice.Range(0.5f, 2f));
        if (reporter.inputForm.ActiveInHierarchy && reporter.inputForm.FindChild("bug_report_close") is { } close)
            hand.TryClick(close);
    }

    /// <summary>Closes the game now and then, though not while an order waits for the first truck since the last start.</summary>
    private void CloseTheGame()
    {
        var absence = Absence();
        if (!_orders.WaitsForTheFirstTruck)
            restart(absence);
    }

    // Long absences pay so well that the rest of the map would be over at once, so they are rare.
    private TimeSpan Absence() => Absences[dice.Range(0, dice.Chance(0.25f) ? Absences.Length : 3)];

    /// <summary>Offers, settings and the store among them; half of the time twice over.</summary>
    private void ClickAnyButton()
    {
        var buttons = Scenes.FindAll<Button>().Where(button => !IsTesterTool(button.Object)).OrderBy(_ => dice.Value);
        if (buttons.Any(button => hand.TryClick(button.Object)) && dice.Chance(0.5f))
            ClickAgain();
    }

    private void ClickAnywhere()
    {
        var spot = Anywhere;
        if (HitTester.GraphicAt(spot) is not { } graphic || !IsTesterTool(graphic.Object))
            hand.Click(spot);
    }

    // Testers' tools are for testers on purpose; a tester's report is a move of its own.
    private static bool IsTesterTool(SceneObject control)
    {
        for (var each = control; each is not null; each = each.Parent)
        {
            if (each.Name == "Tester screens")
                return true;
        }

        return false;
    }

    private void ClickAgain() => hand.ClickAgain(dice.Range(0, 10));
}
