namespace Tidewell.HawaiiIAA;

/// <summary>On the bartender: its landing clip ends here, and the walk begins from where it stands.</summary>
public sealed class BartenderAnimator : Component
{
    public required ParachuteController ParachuteController { get; init; }

    public void SetBartenderPosition()
    {
        Object.LocalPosition = Vector3.Zero;
        ParachuteController.GoToNextWaypoint().Forget();
    }
}
