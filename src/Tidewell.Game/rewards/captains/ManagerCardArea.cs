using System.Globalization;

namespace Tidewell.ManagerCards;

/// <summary>One section of the captain collection: found, not yet found, or locked behind a level.</summary>
public sealed class ManagerCardArea : Component
{
    public required Label HeaderText { get; init; }

    public required Label CounterText { get; init; }

    /// <summary>Where the section's cards stand.</summary>
    public required RectObject Content { get; init; }

    public required ContentFitter ContentSizeFitter { get; init; }

    public void SetHeaderText(string areaName, int currentCardCount, int maxCardCount)
    {
        HeaderText.Text = LocalizationManager.Instance.GetText("managerCardArea-" + areaName);
        CounterText.Text = string.Create(CultureInfo.InvariantCulture, $"{currentCardCount}/{maxCardCount}");
    }

    public void RefreshContentSizeFitter()
    {
        ContentSizeFitter.Enabled = false;
        ContentSizeFitter.Enabled = true;
    }
}
