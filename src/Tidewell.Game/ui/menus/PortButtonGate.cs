namespace Tidewell.UI;

/// <summary>
/// Shows the button to the great port once the map's tutorial is finished, and not before: the port's XP would fill the
/// bars of the levels behind and run their goals ahead of them.
/// </summary>
public sealed class PortButtonGate : Component
{
    public required SceneObject PortButton { get; init; }

    protected override void OnStarted() => ShowOnceTheTutorialIsDone().Forget();

    private async Task ShowOnceTheTutorialIsDone()
    {
        // The tutorial reads the map's goals as the map starts, which may come after this; until then it is not finished.
        await Wait.Until(() => TutorialManager.Instance.IsTutorialDataInitialized, DestroyToken);
        PortButton.Active = TutorialManager.Instance.IsTutorialFinished();
        if (!PortButton.Active)
            EventBaseManager.Instance.TutorialGoalReachedEvent.AddFunction(_ => PortButton.Active = TutorialManager.Instance.IsTutorialFinished());
    }
}
