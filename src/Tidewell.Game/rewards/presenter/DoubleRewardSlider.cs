namespace Tidewell.MiniGame;

/// <summary>Tidies up when the "x2" or "x3" slide of a reward view has played.</summary>
public sealed class DoubleRewardSlider : Component
{
    public required AnimationEventListener AnimationEventListener { get; init; }

    public void OnAnimationEnd()
    {
        MiniGameManager.Instance.IsTripleRewardsActive = false;
        AnimationEventListener.RemoveAllListeners();
    }
}
