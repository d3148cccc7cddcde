namespace Tidewell.Tutorial;

/// <summary>On the guide's blocker: a press that it takes from the rest of the screen is answered by the finger.</summary>
public sealed class RefusedPress : Component, IPointerDownHandler
{
    void IPointerDownHandler.OnPointerDown(Vector2 point) => TutorialPointerManager.Instance.RefusePress();
}
