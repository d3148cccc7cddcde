namespace Tidewell.ManagerCards;

/// <summary>Hears the end of a pack's opening, and starts dealing its cards.</summary>
public sealed class CardPackOpeningAnimationController : Component
{
    public required CaptainCardAnimationController CaptainCardAnimationController { get; init; }

    public required SceneObject CardPackOpeningFall { get; init; }

    public void FinishCardOpeningAnimation()
    {
        CardPackOpeningFall.Active = true;
        CaptainCardAnimationController.Object.Active = true;
        CaptainCardAnimationController.OnPassCard();
    }
}
