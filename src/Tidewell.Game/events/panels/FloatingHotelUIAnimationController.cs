/*
 * Swaps the still light background for the animated parts while the glow plays, and swaps them
 * back when it ends.
 */
namespace Tidewell.EventMaps;

/// <summary>The glow over the floating hotel's offer.</summary>
public sealed class FloatingHotelUIAnimationController : Component
{
    public const string Start = "Start";

    public required Animator Animator { get; init; }
    public required SceneObject LightBackground { get; init; }
    public required IReadOnlyList<SceneObject> AnimationComponents { get; init; }

    public void PlayLightAnimation()
    {
        LightBackground.Active = false;
        // Shown before the trigger is set, so the parts are visible from the animation's first
        // frame.
        foreach (var part in AnimationComponents)
            part.Active = true;
        Animator.SetTrigger(Start);
    }

    public void EndLightAnimation()
    {
        Animator.ResetTrigger(Start);
        LightBackground.Active = true;
        foreach (var part in AnimationComponents)
            part.Active = false;
    }
}
