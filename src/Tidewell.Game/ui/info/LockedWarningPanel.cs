/*
 * Shows how far the player is from opening a locked feature. Open picks the portrait and text for
 * the feature, fills both bars from the upgrade counts of ActivityAreaManager, then shows the note
 * and opens the InfoPanelManager panel. Close undoes this in turn and empties the bars, which the
 * next Open relies on. Both send the same view name, so the open and close events pair up.
 */
namespace Tidewell.UI;

/// <summary>The info panel's note on a locked feature, with the upgrades that will open it. Its own object is the note.</summary>
public sealed class LockedWarningPanel : Component
{
    public const int DockUpgradesNeeded = 10;
    public const int TotalUpgradesNeeded = 50;
    private const string ViewName = "MiniGameLockedInfo";

    public required Sprite? ManagerCharacter { get; init; }

    public required Sprite? CaptainCharacter { get; init; }

    public required Image Character { get; init; }

    public required Label BubbleText { get; init; }

    public required Progress TotalUpgrades { get; init; }

    public required Progress DockAreaUpgrades { get; init; }

    public void Open(LockedWarningPanelType type)
    {
        EventBaseManager.Instance.UIPanelOpenEvent.Send(ViewName);
        (Character.Sprite, string key) = type switch
        {
            LockedWarningPanelType.MiniGame => (ManagerCharacter, "minigame_unlock_text"),
            LockedWarningPanelType.Captains => (CaptainCharacter, "manager_unlock_panel_description"),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "There is no such feature."),
        };
        BubbleText.Text = LocalizationManager.Instance.GetText(key);

        var areas = ActivityAreaManager.Instance;
        DockAreaUpgrades.Show(areas.GetUpgradeCount(areas.DockArea), DockUpgradesNeeded);
        TotalUpgrades.Show(areas.GetTotalUpgradeCount(), TotalUpgradesNeeded);
        Object.Active = true;
        UIManager.Instance.OpenUIPanel(nameof(InfoPanelManager));
    }

    public void Close()
    {
        EventBaseManager.Instance.UIPanelCloseEvent.Send(ViewName);
        Object.Active = false;
        // Show skips a count of zero, so without these resets an earlier count could still stand
        // at the next Open.
        DockAreaUpgrades.Reset(DockUpgradesNeeded);
        TotalUpgrades.Reset(TotalUpgradesNeeded);
        UIManager.Instance.ClosePanel();
    }

    /// <summary>One of the note's two bars.</summary>
    public sealed record Progress(Slider Slider, Label Text, SceneObject Fill)
    {
        internal void Show(int count, int needed)
        {
            // With nothing bought the bar keeps its present look, which after a Close is "0/10" or
            // "0/50" with the fill hidden.
            if (count <= 0)
                return;

            Slider.Value = count;
            // Only the text is capped: 12 upgrades of 10 read "10/10", while the slider is given
            // 12.
            Text.Text = $"{Math.Min(count, needed)}/{needed}";
            Fill.Active = true;
        }

        internal void Reset(int needed)
        {
            Text.Text = $"0/{needed}";
            Fill.Active = false;
        }
    }
}
