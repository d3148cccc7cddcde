namespace Tidewell;

/// <summary>Lets code hear an event that a clip of this object's animator fires.</summary>
public sealed class AnimationEventListener : Component
{
    public event Action? OnAnimationEvent;

    public void EventListener() => OnAnimationEvent?.Invoke();

    public void RemoveAllListeners() => OnAnimationEvent = null;

    /// <summary>Freezes the animation in its present pose.</summary>
    public void StopRewardAnimation() => Object.Get<Animator>().Speed = 0;
}
