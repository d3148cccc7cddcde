namespace Tidewell.Content;

/// <summary>
/// Holds the world's finger on what it points at from the first frame it shows, wherever its canvas hangs and the camera
/// goes. A thing of the world it touches from above, or from below where a bubble over it says what it holds; a sign it
/// presses from below, on its button, so that the hand covers nothing that the sign says over the button, such as its price.
/// </summary>
public sealed class FingerOnTarget : Component
{
    private const float ClearanceMetres = 0.9f;
    private const float FromAbove = 165;
    private const float FromBelow = -15;

    // How far up into the button the fingertip reaches, as a share of the button's height.
    private const float PressDepth = 0.3f;

    protected override void OnEnabled() => Place();

    protected override void OnLateUpdate() => Place();

    private void Place()
    {
        if (TutorialPointerManager.Instance.Target is not { } target)
            return;

        var (tip, turn) = target is RectObject sign && sign.FindInChildren<Button>() is { Rect: var button }
            ? (BottomOf(button), FromBelow)
            : HasBubble(target)
                ? (target.Position, FromBelow)
                : (target.Position + Camera.Up * ClearanceMetres, FromAbove);
        var canvas = Object.Parent!;
        var offset = tip - canvas.Position;
        var local = new Vector3(Vector3.Dot(offset, Camera.Right) / canvas.LocalScale.X, Vector3.Dot(offset, Camera.Up) / canvas.LocalScale.Y, 0);
        if (Object.LocalPosition != local)
            Object.LocalPosition = local;
        if (Object.LocalEulerAngles.Z != turn)
            Object.LocalEulerAngles = new(0, 0, turn);
    }

    // A bubble over the thing, such as the reward over a pile, says what a click on it brings: the hand stays under it.
    private static bool HasBubble(SceneObject target)
    {
        for (int i = 0; i < target.Children.Count; i++)
        {
            if (target.Children[i] is { ActiveInHierarchy: true } child && child.Find<Canvas>() is { StandsInWorld: true })
                return true;
        }

        return false;
    }

    private static Vector3 BottomOf(RectObject button)
    {
        var rect = button.Rect;
        var scale = button.WorldScale;
        return button.Position + Camera.Right * (rect.Center.X * scale.X) + Camera.Up * ((rect.Min.Y + PressDepth * rect.Height) * scale.Y);
    }
}
