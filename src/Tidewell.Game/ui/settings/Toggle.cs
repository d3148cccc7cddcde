namespace Tidewell.UI;

/// <summary>An on-off switch of the settings panel. A volume of 1 is on, and anything else is off.</summary>
public sealed class Toggle : Component
{
    public const float PinTravel = 202;
    private const float SlideSeconds = 0.25f;

    public required Gradient BackgroundGradient { get; init; }

    public required RectObject StatusPin { get; init; }

    public required Color GreenGradientStart { get; init; }

    public required Color GreenGradientEnd { get; init; }

    public required Color GrayGradientColor { get; init; }

    public void SetPin(int volume) => StatusPin.AnchoredPosition = Switch(volume == 1);

    public void ToggleItem(int volume) => StatusPin.MoveAnchoredTo(Switch(volume == 1), SlideSeconds).Eased(Ease.Linear);

    /// <summary>Colours the track, and answers where the pin belongs.</summary>
    private Vector2 Switch(bool isOn)
    {
        BackgroundGradient.First = isOn ? GreenGradientStart : GrayGradientColor;
        BackgroundGradient.Second = isOn ? GreenGradientEnd : GrayGradientColor;
        StatusPin.KillTweens();
        return StatusPin.AnchoredPosition with { X = isOn ? PinTravel : 0 };
    }
}
