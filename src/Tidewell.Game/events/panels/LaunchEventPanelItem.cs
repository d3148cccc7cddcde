/*
 * Fills one reward entry from a reward type and an amount, with the picture coming from the sprite
 * manager and the name from the localised texts.
 */
namespace Tidewell.EventMaps;

/// <summary>One reward of the launch panel's list: its picture, name and amount.</summary>
public sealed class LaunchEventPanelItem : Component
{
    public required Label Title { get; init; }
    public required Label AmountText { get; init; }
    public required Image Icon { get; init; }
    public required Image Background { get; init; }
    public required Image HighlightedBackground { get; init; }
    public required Image RadialBackground { get; init; }
    public required Image ShineImage { get; init; }

    public void SetItem(EventMapRewardType type, int amount)
    {
        Icon.Sprite = GeneralSpriteManager.Instance.GetXPRewardIcon(type);
        AmountText.Text = $"x{amount}";
        // The key ends in the reward type's own text form, so renaming a type also changes which
        // text is looked up.
        Title.Text = LocalizationManager.Instance.GetText("XpReward_" + type);
    }
}
