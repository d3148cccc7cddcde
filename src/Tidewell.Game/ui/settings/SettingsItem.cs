/*
 * Holds the link of a settings row and draws its optional on-off pin and status text. SetPin
 * places everything at once, while ToggleItem slides the pin; in both, a volume of 1 means on and
 * any other value off.
 */
namespace Tidewell.UI;

/// <summary>A row of the settings panel: it leads to a page, or has a small on-off pin of its own.</summary>
public sealed class SettingsItem : Component
{
    private const float PinOffset = 37.83061f;
    private const float SlideSeconds = 0.25f;

    public Label? StatusText { get; init; }

    public RectObject? StatusPin { get; init; }

    public string Url { get; init; } = "";

    public void SetPin(int volume)
    {
        // Rows without a pin or status text skip those steps, so a plain link row needs neither.
        StatusPin?.AnchoredPosition = PinPosition(StatusPin, volume);
        ShowStatus(volume);
        ChangePinColor(volume);
    }

    public void ToggleItem(int volume)
    {
        ShowStatus(volume);
        // The text has already changed by now, but the colour waits until the slide ends.
        StatusPin?.MoveAnchoredTo(PinPosition(StatusPin, volume), SlideSeconds)
            .Eased(Ease.Linear)
            .OnComplete(() => ChangePinColor(volume));
    }

    public void ChangePinColor(int volume) => StatusPin?.Get<Image>().Color = volume == 1 ? new(0, 1, 0) : new(1, 0, 0);

    /// <summary>
    /// Only X changes, to the same distance right of zero for on and left for off.
    /// </summary>
    private static Vector2 PinPosition(RectObject pin, int volume) =>
        pin.AnchoredPosition with { X = volume == 1 ? PinOffset : -PinOffset };

    private void ShowStatus(int volume) =>
        StatusText?.Text = LocalizationManager.Instance.GetText(volume == 1 ? "settings_on" : "settings_off");
}
