using System.Globalization;

namespace Tidewell.EventMaps;

/// <summary>One row of the reward road: its level, its rewards, and a tick or a bar for the player's progress.</summary>
public sealed class XPRoadRewardItem : Component
{
    public required SceneObject ActiveHighlight { get; init; }
    public required SceneObject SingleParent { get; init; }
    public required SceneObject MultipleParent { get; init; }
    public required Label SingleLevel { get; init; }
    public required Label MultipleLevel { get; init; }
    public required Label SingleAmount { get; init; }
    public required Slider Slider { get; init; }
    public required Image Check { get; init; }
    public required Image Icon { get; init; }
    public required IReadOnlyList<MultipleXPRewardItem> MultipleXpRewardItems { get; init; }

    /// <param name="level">The row's place on the road, from 0.</param>
    public void SetItem(int level, EventMapReward eventMapReward, bool isCompleted, bool isActive)
    {
        var content = eventMapReward.Content;
        if (content.Count == 0)
            throw new InvalidOperationException("XP Road Reward content is empty");

        SingleParent.Active = content.Count == 1;
        MultipleParent.Active = content.Count > 1;
        var icons = GeneralSpriteManager.Instance;
        if (content.Count > 1)
        {
            MultipleLevel.Text = (level + 1).ToString(CultureInfo.InvariantCulture);
            foreach (var entry in MultipleXpRewardItems)
                entry.Parent.Active = false;
            for (int j = 0; j < content.Count; j++)
            {
                var entry = MultipleXpRewardItems[j];
                entry.Icon.Sprite = icons.GetXPRewardIcon(content[j].First);
                entry.Amount.Text = $"x{content[j].Second}";
                entry.Parent.Active = true;
            }
        }
        else
        {
            SingleLevel.Text = (level + 1).ToString(CultureInfo.InvariantCulture);
            SingleAmount.Text = $"x{content[0].Second}";
            Icon.Sprite = icons.GetXPRewardIcon(content[0].First);
        }

        // A row of several prizes is passed and stood on as one of a single prize is.
        SetProgress(level, isCompleted, isActive);
        Check.Object.Active = isCompleted;
        ActiveHighlight.Active = isActive;
    }

    /// <summary>The bar of the row the player stands on runs from the last level's XP to the next's.</summary>
    private void SetProgress(int level, bool isCompleted, bool isActive)
    {
        (Slider.MinValue, Slider.MaxValue) = (0, 1);
        Slider.Value = isCompleted ? 1 : 0;
        if (!isActive)
            return;

        int[] thresholds = EconomyManager.Instance.XpAmounts;
        int top = Math.Clamp(level - 1, 0, thresholds.Length - 1);
        Slider.MaxValue = thresholds[top];
        Slider.MinValue = level >= 2 ? thresholds[Math.Min(level - 2, top)] : 0;
        Slider.Value = (float)CurrencyManager.Instance.GetXp();
    }
}
