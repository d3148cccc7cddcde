namespace Tidewell.UI;

/// <summary>
/// Shows the button to the great port once the map's tutorial is finished, and not before: the port's XP would fill the
/// bars of the levels behind and run their goals ahead of them.
/// </summary>
public sealed class PortButtonGate : Component
{
    public required SceneObject PortButton { get; init; }

    protected override void OnStarted()
    {
        PortButton.Active = TutorialManager.Instance.IsTutorialFinished();
        if (!PortButton.Active)
            EventBaseManager.Instance.TutorialGoalReachedEvent.AddFunction(_ => PortButton.Active = TutorialManager.Instance.IsTutorialFinished());
    }
}
