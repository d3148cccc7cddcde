namespace Tidewell.Tutorial;

/// <summary>The parts of other screens that goals look at but do not own.</summary>
public sealed class TutorialGameObjectManager : Singleton<TutorialGameObjectManager>
{
    public required SceneObject WelcomeBackCanvas { get; init; }
    public required SceneObject UpgradeCanvas { get; init; }
    public SceneObject? UpgradeCanvasCloseButton { get; init; }
    public SceneObject? HireCharacterButton { get; init; }

    /// <summary>The first captain's welcome, on the maps that have one.</summary>
    public ManagerIntroduceUI? ManagerIntroduceUI { get; init; }

    public bool IsWelcomeBackCanvasActive() => WelcomeBackCanvas.ActiveInHierarchy;

    public bool IsUpgradeCanvasActive() => UpgradeCanvas.ActiveInHierarchy;
}
