namespace Tidewell.UI;

/// <summary>Switches the glow that shows while earnings are doubled.</summary>
public sealed class UIAnimationController : Singleton<UIAnimationController>
{
    public required SceneObject EarningBoostAnimation { get; init; }

    public void ToggleEarningBoostAnimation(bool state) => EarningBoostAnimation.Active = state;
}
