/*
 * Draws the panel of the daily gift from the table and the saved progress, and passes its buttons'
 * clicks on to DailyRewardManager. SetVisuals does the whole drawing and runs before each opening
 * and again after a claim. It works in layers: the plain and current looks first, then the bundle
 * of the last day, then the ticks of the days already claimed. Later layers overwrite earlier
 * ones, so their order matters.
 */
namespace Tidewell.DailyReward;

/// <summary>The daily gift's days in a row: those claimed in this cycle ticked, today's marked, and the claim button.</summary>
public sealed class DailyRewardPanelController : UIPanel
{
    private const float BackdropAlpha = 0.785f;
    private static readonly Vector2 RadialOffset = new(14, 39);

    public required IReadOnlyList<DailyRewardCell> DailyRewardCells { get; init; }
    public required DailyRewardBundleCell DailyRewardBundleCell { get; init; }
    public required Button CollectButton { get; init; }
    public required Label CollectButtonText { get; init; }
    public required SceneObject CollectButtonActiveImage { get; init; }
    public required SceneObject CollectButtonDisabledImage { get; init; }
    public required Gradient ButtonGradientUI { get; init; }
    public required (Color Top, Color Bottom) ButtonActiveColors { get; init; }
    public required (Color Top, Color Bottom) ButtonDisabledColors { get; init; }
    public required DailyRewardCellLook DefaultLook { get; init; }
    public required DailyRewardCellLook CurrentDayLook { get; init; }
    public required DailyRewardCellLook CollectedLook { get; init; }
    public required IReadOnlyDictionary<DailyRewardType, Sprite?> RewardIcons { get; init; }
    public required IReadOnlyDictionary<DailyRewardType, Sprite?> BundleIcons { get; init; }

    private static string Text(string key) => LocalizationManager.Instance.GetText(key);

    public void SetVisuals()
    {
        var days = DailyRewardDataManager.Instance.DailyRewards;
        var manager = DailyRewardManager.Instance;
        int count = days.Count;
        int current = manager.GetDailyRewardToCollect();
        // The bundle stands for the last day of the cycle: with 7 days, index 6 is shown as day 7.
        DailyRewardBundleCell.DayText.Text = DayLabel(count - 1);

        bool open = manager.CanCollectDailyReward();
        CollectButton.Interactable = open;
        CollectButtonActiveImage.Active = open;
        CollectButtonDisabledImage.Active = !open;
        var (top, bottom) = open ? ButtonActiveColors : ButtonDisabledColors;
        ButtonGradientUI.First = top;
        ButtonGradientUI.Second = bottom;
        CollectButtonText.Text = Text(open ? "daily_rewards_claim" : "daily_rewards_claimed");

        // The table needs a row for each cell, since a missing index throws here.
        for (int k = 0; k < DailyRewardCells.Count; k++)
        {
            var row = days[k];
            if (row.Day != k)
                continue;

            var cell = DailyRewardCells[k];
            // A cell shows just the first reward of its day. The full list is drawn for the bundle
            // alone.
            var (type, amount) = row.Rewards[0];
            cell.DayText.Text = DayLabel(row.Day);
            cell.RewardAmountText.Text = string.Format("{0}", amount);
            // Comes after the amount is written, because for a piggy level SetIcon replaces that
            // text.
            SetIcon(cell, type, amount);
            if (k == current)
                CurrentDayView(cell);
            else
                DefaultCellView(cell);
        }

        UpdateBundle(days[count - 1], current, open);
        // Runs last so that its looks stay. With current at 3, cells 0, 1 and 2 are ticked; with
        // 0, none are. The cells also share the bundle's shine, which DefaultCellView turns off
        // and CollectedCellView turns on, so it ends up lit when at least one day is ticked here.
        for (int k = 0; k < current && k < DailyRewardCells.Count; k++)
            CollectedCellView(DailyRewardCells[k]);
    }

    public void OnCollect() => DailyRewardManager.Instance.CollectDailyReward();

    public void OnClosePanel() => DailyRewardManager.Instance.CloseDailyRewardPanel();

    public override void PreOpen()
    {
        SetVisuals();
        ClearBackdrop();
    }

    public override void OnOpen() => DimBackdrop(BackdropAlpha);

    public override void PreClose() => DimBackdrop(0);

    /// <summary>
    /// The gift may have been claimed while the panel was open, so the notification is asked to
    /// update.
    /// </summary>
    public override void OnClose() => EventBaseManager.Instance.UpdateDailyNotificationEvent.Send();

    /// <summary>
    /// Day indices start at 0, but the player counts from 1.
    /// </summary>
    private static string DayLabel(int day) => string.Format("{0} {1}", Text("daily_rewards_day"), day + 1);

    private void SetIcon(DailyRewardCell cell, DailyRewardType type, int amount)
    {
        // The range test relies on Money being the first kind in the enum and EpicCard the last. A
        // kind added outside those two is refused until the bounds here and in UpdateBundle are
        // moved.
        if (type > DailyRewardType.EpicCard || type < DailyRewardType.Money)
            throw new ArgumentOutOfRangeException(nameof(type), type, "The daily gift has no icon for this kind.");

        // A piggy level is a gain and not a sum, so an amount of 1 reads "+1" and the word for
        // level.
        if (type == DailyRewardType.PiggyLevel)
            cell.RewardAmountText.Text = string.Format("+{0} {1}", amount, Text("level"));
        // A picture is sized to itself, but never past the room that its cell keeps for it.
        if (RewardIcons.TryGetValue(type, out var icon))
        {
            cell.RewardIcon.Sprite = icon;
            cell.RewardIcon.SetNativeSize(((RectObject)cell.RewardIcon.Object.Parent!).Size);
        }
    }

    /// <summary>
    /// Fills the bundle's slots and settles the look of the last cell. The bundle cell must have a
    /// text and an icon for each reward, since both are read by the reward's index.
    /// </summary>
    private void UpdateBundle(DailyReward bundle, int current, bool open)
    {
        var last = DailyRewardCells[^1];
        for (int i = 0; i < bundle.Rewards.Count; i++)
        {
            var (type, amount) = bundle.Rewards[i];
            if (type > DailyRewardType.EpicCard || type < DailyRewardType.Money)
                throw new ArgumentOutOfRangeException(nameof(type), type, "The daily gift has no icon for this kind.");

            DailyRewardBundleCell.RewardAmountText[i].Text = string.Format("{0}", amount);
            var icon = DailyRewardBundleCell.RewardIcon[i];
            if (BundleIcons.TryGetValue(type, out var sprite))
                icon.Sprite = sprite;
            icon.Object.LocalScale = new(1.1f);
            // A closed gift at day 0 means that the last day was just claimed and the cycle has
            // wrapped: with 7 days, claiming day 6 saves 0. The last cell must then look
            // collected, although current no longer says so.
            bool justClaimed = current == 0 && !open;
            if (justClaimed)
            {
                Paint(last, CollectedLook);
                last.TickIcon.Active = true;
                icon.Object.Active = false;
                // SetVisuals has just marked cell 0 as the current day. The mark is taken off
                // because the new cycle cannot be claimed yet.
                DefaultCellView(DailyRewardCells[0]);
            }
            else
            {
                DefaultCellView(last);
                icon.Object.Active = true;
            }
        }
    }

    /// <summary>
    /// A look without a background keeps the sprite that the cell already has, while its colors are
    /// still applied.
    /// </summary>
    private static void Paint(DailyRewardCell cell, DailyRewardCellLook look)
    {
        if (look.Background is { } background)
            cell.CellBackground.Sprite = background;
        cell.CellBackground.Color = look.Tint;
        cell.RadialBackground.Color = look.Radial;
        if (cell.RadialBackground.Rect.Parent is RectObject parent)
            parent.OffsetMin = RadialOffset;
    }

    private void CurrentDayView(DailyRewardCell cell) => Paint(cell, CurrentDayLook);

    /// <summary>
    /// Besides the colors, this undoes what CollectedCellView did, so a cell ticked in the last
    /// cycle shows its icon again.
    /// </summary>
    private void DefaultCellView(DailyRewardCell cell)
    {
        Paint(cell, DefaultLook);
        cell.TickIcon.Active = false;
        cell.RewardIcon.Object.Active = true;
        cell.Button.Interactable = false;
        DailyRewardBundleCell.ShineIcon.Active = false;
    }

    private void CollectedCellView(DailyRewardCell cell)
    {
        Paint(cell, CollectedLook);
        cell.TickIcon.Active = true;
        cell.RewardIcon.Object.Active = false;
        DailyRewardBundleCell.ShineIcon.Active = true;
    }
}
