namespace Tidewell.UI;

/// <summary>A dark screen with one bright window that can be moved about.</summary>
public sealed class FocusPanel : Component
{
    public required SceneObject LightenPanel { get; init; }

    public required SceneObject DarkenPanel { get; init; }

    public void SetLightenPanelSizeAndPosition(float x, float y, float z) => Object.Position = new(x, y, z);

    public void ToggleFocusPanel(bool state)
    {
        LightenPanel.Active = state;
        DarkenPanel.Active = state;
    }
}
