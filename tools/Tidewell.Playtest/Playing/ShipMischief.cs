namespace Tidewell.Playtest;

/// <summary>
/// What a careless player does to the ship orders: double clicks on every button of the ship-order panel, tries the gem
/// paths, fills the guide's crate before the guide leads there, and closes the game at the ship's awkward moments.
/// </summary>
internal sealed class ShipMischief(Hand hand, Dice dice, Action<TimeSpan> restart)
{
    private static readonly TimeSpan StayOver = TimeSpan.FromHours(15);
    private static readonly TimeSpan CooldownOver = TimeSpan.FromHours(20);

    private readonly HashSet<string> _restartedAt = [];

    private static ShipOrderManager Ships => ShipOrderManager.Instance;
    private static TutorialManager Tutorial => TutorialManager.Instance;

    /// <summary>Answers whether it took this move.</summary>
    public bool Strike()
    {
        if (!ShipOrderManager.Exists || Look.Map != MapIdentifier.Level5 || Look.FingerTarget is not null || Look.GuideIsShown)
            return false;
        return TryRestart() || FillTheGuidesCrate() || FumbleThePanels();
    }

    /// <summary>Between the guide's ship and its crate goal the player gets there first, with gems where the stock falls short.</summary>
    private bool FillTheGuidesCrate()
    {
        if (!Tutorial.IsTutorialGoalReached(32) || Tutorial.IsTutorialGoalReached(33) || Ships.GetShipOrderState() != ShipOrderState.Active
            || Ships.IsCrateOrderCompleted(2) || !_restartedAt.Add("crate-two"))
            return false;

        var menu = MenuCanvas.Instance.Object.AllInChildren<Button>().FirstOrDefault(button => button.Object.Name == "ShipOrderButton");
        var panel = UIManager.Instance.GetUIPanel<ShipOrderPanel>();
        if (!panel.Object.ActiveInHierarchy && (menu is null || !hand.TryClick(menu.Object)))
            return false;
        hand.Rest(1);
        hand.TryClick(panel.CrateOrderItems[2].Object);
        hand.Rest(0.5);
        hand.TryClick(panel.RewardAcceptButton);
        hand.Rest(0.5);
        if (UIManager.Instance.GetUIPanel<ShipOrderNotEnoughResourcePanel>() is { Object.ActiveInHierarchy: true } offer)
        {
            hand.TryClick(offer.GemButton.Object);
            hand.ClickAgain(dice.Range(0, 10));
        }
        return true;
    }

    private bool FumbleThePanels()
    {
        switch (Look.TopPanel)
        {
            case ShipOrderPanel panel when dice.Chance(0.4f):
                SceneObject[] buttons =
                [
                    .. panel.CrateOrderItems.Select(item => item.Object), panel.RewardAcceptButton, panel.PiecedButton.Object,
                    .. panel.CooldownPanel.AllInChildren<Button>().Select(button => button.Object),
                ];
                var button = buttons.Where(each => each.ActiveInHierarchy).OrderBy(_ => dice.Value).FirstOrDefault();
                if (button is null || dice.Chance(0.2f))
                    hand.Press(Key.Escape);
                else if (hand.TryClick(button))
                    hand.ClickAgain(dice.Range(0, 15));
                return true;
            case ShipOrderNotEnoughResourcePanel offer when dice.Chance(0.5f):
                if (hand.TryClick(offer.GemButton.Object))
                    hand.ClickAgain(dice.Range(0, 15));
                return true;
            default:
                return false;
        }
    }

    /// <summary>In the build, in the stay with the pile up or not, and in the cooldown; and away past a stay and a cooldown.</summary>
    private bool TryRestart()
    {
        var harbour = ActivityAreaManager.Instance.Harbor.ActivityAreaData;
        (string? moment, TimeSpan absence) = 0 switch
        {
            _ when harbour.IsUnderExpandConstruction => ("build", TimeSpan.Zero),
            _ when Ships.GetShipOrderState() == ShipOrderState.Active && Tutorial.IsTutorialFinished() => ("stay-over", StayOver),
            _ when Ships.GetShipOrderState() == ShipOrderState.Active => ("stay", TimeSpan.Zero),
            _ when Ships.GetShipOrderState() == ShipOrderState.Cooldown && Tutorial.IsTutorialFinished() => ("cooldown-over", CooldownOver),
            _ when Ships.GetShipOrderState() == ShipOrderState.Cooldown => ("cooldown", TimeSpan.Zero),
            _ => (null, TimeSpan.Zero),
        };
        if (moment is null || !dice.Chance(0.05f) || !_restartedAt.Add(moment))
            return false;
        restart(absence);
        return true;
    }
}
