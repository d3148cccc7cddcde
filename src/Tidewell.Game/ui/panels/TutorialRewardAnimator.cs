namespace Tidewell.UI;

/// <summary>Hides a tutorial reward when its clip ends.</summary>
public sealed class TutorialRewardAnimator : Component
{
    public void OnExit() => Object.Active = false;
}
