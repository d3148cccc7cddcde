namespace Tidewell.Playtest;

/// <summary>What a careless player does between sensible moves.</summary>
internal sealed class Mischief(HeadlessGame game, Hand hand, Dice dice, Action<TimeSpan> restart)
{
    private const float ShareOfMoves = 0.2f;

    private static readonly TimeSpan[] Absences =
        [TimeSpan.Zero, TimeSpan.FromSeconds(3), TimeSpan.FromSeconds(40), TimeSpan.FromMinutes(10), TimeSpan.FromDays(2)];

    private Vector2 Anywhere => new Vector2(dice.Value, dice.Value) * Screen.Size;

    /// <summary>Often too short for a panel to finish opening.</summary>
    public float Pause() => dice.Chance(0.3f) ? dice.Range(0.02f, 0.2f) : dice.Range(0.2f, 0.7f);

    /// <summary>Answers whether it took this move.</summary>
    public bool Strike()
    {
        if (TryTakePlanePrize())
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
            < 90 => () => hand.Press(Key.Escape),
            < 95 => FileBugReport,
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

    // Long absences pay so well that the rest of the map would be over at once, so they are rare.
    private TimeSpan Absence() => Absences[dice.Range(0, dice.Chance(0.25f) ? Absences.Length : 3)];

    /// <summary>Offers, settings and the store among them; half of the time twice over.</summary>
    private void ClickAnyButton()
    {
        var buttons = Scenes.FindAll<Button>().Where(button => !IsTesterTool(button.Object)).OrderBy(_ => dice.Value);
        if (buttons.Any(button => hand.TryClick(button.Object)) && dice.Chance(0.5f))
            ClickAgain();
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

    private void ClickAgain()
    {
        game.Step(dice.Range(0, 10));
        hand.Click(Input.PointerPosition);
    }
}
