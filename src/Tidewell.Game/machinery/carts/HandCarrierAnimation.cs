namespace Tidewell.DockAreaObjects;

/// <summary>The cart's own motions: lifted off its stand, rolled along, and set down again.</summary>
public sealed class HandCarrierAnimation : Component
{
    public const string Pickup1 = "PickUp";
    public const string Drive1 = "Drive";
    public const string Park1 = "Park";

    public required Animator Animator { get; init; }

    public void Pickup() => Animator.SetTrigger(Pickup1);

    public void Drive() => Animator.SetTrigger(Drive1);

    public void Park() => Animator.SetTrigger(Park1);
}
