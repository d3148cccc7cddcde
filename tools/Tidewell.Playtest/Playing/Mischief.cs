namespace Tidewell.Playtest;

/// <summary>What a careless player does between sensible moves.</summary>
internal sealed class Mischief(HeadlessGame game, Hand hand, Dice dice, Action<TimeSpan> restart)
{
    private readonly OrderMischief _orders = new(hand, dice, restart);

    private const float ShareOfMoves = 0.2f;

    private static readonly TimeSpan[] Absences =
        [TimeSpan.Zero, TimeSpan.FromSeconds(3), TimeSpan.FromSeconds(40), TimeSpan.FromMinutes(10), TimeSpan.FromDays(2)];

    private Vector2 Anywhere => new Vector2(dice.Value, dice.Value) * Screen.Size;

    /// <summary>Often too short for a panel to finish opening.</summary>
    public float Pause() => dice.Chance(0.3f) ? dice.Range(0.02f, 0.2f) : dice.Range(0.2f, 0.7f);

    /// <summary>Answers whether it took this move.</summary>
    public bool Strike()
    {
        if (TryTakePlanePrize() || _orders.Strike())
            return true;
        if (!dice.Chance(ShareOfMoves))
            return false;

        Action slip = dice.Range(0, 100) switch
        {
            < 20 => () => hand.Click(Anywhere),
            < 45 => ClickAnyButton,
            < 68 => ClickAgain,
            < 78 => () => hand.Drag(Anywhere, Anywhere),
            < 83 => () => hand.TurnWheel(Anywhere, dice.Range(-6, 7)),
            < 95 => () => hand.Press(Key.Escape),
            < 97 => () => game.StepAway(Absence()),
            _ => () => restart(Absence()),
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

    // Long absences pay so well that the rest of the map would be over at once, so they are rare.
    private TimeSpan Absence() => Absences[dice.Range(0, dice.Chance(0.25f) ? Absences.Length : 3)];

    /// <summary>Offers, settings and the store among them; half of the time twice over.</summary>
    private void ClickAnyButton()
    {
        var buttons = Scenes.FindAll<Button>().OrderBy(_ => dice.Value);
        if (buttons.Any(button => hand.TryClick(button.Object)) && dice.Chance(0.5f))
            ClickAgain();
    }

    private void ClickAgain() => hand.ClickAgain(dice.Range(0, 10));
}
