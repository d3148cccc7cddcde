namespace Tidewell.MiniGame;

/// <summary>The view of a time skip: a watch and how far it turns the clock.</summary>
public sealed class TimeTravelRewardAnimation : RewardAnimation
{
    public required Label TimeAmountText { get; init; }
    public required Shine WatchShine { get; init; }

    public void PlayShineEffect() => WatchShine.Play();
}
