/*
 * Runs the main menu's mission widget as a cycle: slide out of view, wait until the shown quest is
 * over, pick the next unclaimed one, draw it and slide back. ShrinkAndCheck drives that cycle,
 * started once by OnStarted and again whenever the shown quest is claimed from the quest panel.
 * When no unclaimed quest is left the widget hides itself and the cycle ends. The shaking list
 * icon runs apart from this, from enabling to disabling.
 */
namespace Tidewell.Quests;

/// <summary>The mission widget of the main menu: the active quest in one line, and its claim button once achieved.</summary>
public sealed partial class QuestView : Component
{
    private const float SlideSeconds = 0.3f;
    private const float ShrunkOffset = 372;
    private const int ShakeIntervalMs = 4000;

    private readonly CancellationSlot _slide = new();
    private readonly CancellationSlot _shake = new();
    /// <summary>
    /// Changes only once a slide has finished, so during a slide it still tells the earlier
    /// position.
    /// </summary>
    private bool _isShrunk;

    public required SceneObject QuestsNotification { get; init; }
    public required Image ListIcon { get; init; }
    public required RectObject ContentContainer { get; init; }
    public required RectObject ButtonContainerHider { get; init; }

    public Quest? Quest { get; private set; }

    private static MissionsPanel Missions => UIManager.Instance.MissionsPanel;

    public void OnClick()
    {
        if (Quest is null)
            return;

        // An unfinished quest in the main game opens the whole panel. An achieved one, or any
        // quest outside the main game, is handed to its row's own click, and nothing happens if it
        // has no row.
        if (!Quest.IsAchieved && LaneManager.Instance.IsMainGame)
            UIManager.Instance.OpenUIPanel(nameof(MissionsPanel));
        else
            Missions.RowOf(Quest)?.OnClick();
    }

    public void OnQuestClaimedFromQuestPanel(Quest quest)
    {
        if (quest == Quest)
            ShrinkAndCheck().Forget();
    }

    protected override void OnStarted()
    {
        _isShrunk = true;
        SetShown(false);
        ShrinkAndCheck().Forget();
    }

    protected override void OnEnabled() => ShakeListIcon(_shake.Renew()).Forget();

    protected override void OnDisabled() => _shake.Cancel();

    private async Task ShrinkAndCheck()
    {
        var manager = QuestManager.Instance;
        await manager.WaitForTutorial();
        await Wait.While(() => UIManager.Instance.WelcomeBackPanel.Object.ActiveInHierarchy);
        SetShown(true);
        await Shrink();
        // At the first start Quest is still null, so this passes straight away.
        await Wait.Until(IsShownQuestOver);

        if (manager.ActiveQuests.Find(quest => !manager.IsQuestClaimed(quest)) is not { } next)
        {
            ButtonContainerHider.Active = false;
            SetShown(false);
            return;
        }

        // SetQuestView throws when the quest has no row, so the row must exist before the quest is
        // shown.
        await Wait.Until(() => Missions.RowOf(next) is not null);
        await ShowQuest(next);
    }

    /// <summary>
    /// On the Port map a claimed quest is over only once it has left ActiveQuests; on other maps
    /// the claim alone is enough.
    /// </summary>
    private bool IsShownQuestOver() =>
        Quest is null
        || !QuestManager.Instance.ActiveQuests.Contains(Quest)
        || (GeneralManager.Instance.MapIdentifier != MapIdentifier.Port && QuestManager.Instance.IsQuestClaimed(Quest));

    private async Task ShowQuest(Quest quest)
    {
        EventBaseManager.Instance.QuestViewHighlightChangedEvent.Send(quest);
        if (!_isShrunk)
            await Shrink();

        SetQuestView(quest);
        await Expand();
    }

    private void SetShown(bool shown)
    {
        Object.Active = shown;
        QuestsNotification.Active = shown;
    }

    private async Task Shrink()
    {
        await Slide(0, ShrunkOffset);
        _isShrunk = true;
    }

    private async Task Expand()
    {
        await Slide(ShrunkOffset, 0);
        _isShrunk = false;
    }

    private Task Slide(float from, float to)
    {
        // The slide starts at the given offset, not at the current one, so older tweens are killed
        // first to keep two of them from moving the same edge.
        var token = _slide.Renew();
        ContentContainer.KillTweens();
        return Tween.To(ContentContainer, from, to, SlideSeconds, SetContentOffset).AsTask(token);
    }

    private void SetContentOffset(float left) => ContentContainer.OffsetMin = ContentContainer.OffsetMin with { X = left };

    private async Task ShakeListIcon(CancellationToken token)
    {
        while (!token.IsCancellationRequested)
        {
            // The wait comes first, so the icon first shakes four seconds after the widget is
            // enabled.
            await Wait.Milliseconds(ShakeIntervalMs, token);
            _ = ListIcon.Object.ShakeScale(new Vector3(0.2f), 0.5f);
        }
    }
}
