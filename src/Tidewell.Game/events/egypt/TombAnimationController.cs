namespace Tidewell.EgyptIAAGameObject;

/// <summary>The tomb's clips call here: the lid has closed over the mummy.</summary>
public sealed class TombAnimationController : Component
{
    public required EgyptIaaController EgyptIaaController { get; init; }

    public void ResetAnimations()
    {
        EgyptIaaController.ResetMummy();
        EgyptIaaController.ResetTomb();
    }
}
