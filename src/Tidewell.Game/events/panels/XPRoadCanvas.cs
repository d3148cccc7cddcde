/*
 * Lists the rewards of the event map's road and marks how far the player has come. All the work
 * happens in PreOpen: it makes the rows if there are none yet, refills them from the current road
 * and level, and then dresses the canvas for the active event. The rows are kept between openings,
 * so progress is refreshed without spawning them again.
 */
namespace Tidewell.EventMaps;

/// <summary>The event's reward road, a row a level: those passed ticked, the player's own with its bar.</summary>
public sealed class XPRoadCanvas : UIPanel
{
    private static readonly Color EgyptTint = new(0.45f, 0.11f, 0.01f, 1);
    private static readonly Color HawaiiTint = new(0.11f, 0.38f, 0.61f, 1);

    private readonly List<XPRoadRewardItem> _xpRoadRewardItems = [];

    public required RectObject RewardItemParent { get; init; }

    /// <summary>Makes one more row.</summary>
    public required Func<XPRoadRewardItem> XpRoadRewardItem { get; init; }

    public required ScrollView Scroll { get; init; }
    public required SceneObject CloseButton { get; init; }
    public required SceneObject EgyptCharacterParent { get; init; }
    public required SceneObject HawaiiCharacterParent { get; init; }
    public required Image WarningInfoBackground { get; init; }

    public IReadOnlyList<XPRoadRewardItem> XpRoadRewardItems => _xpRoadRewardItems;

    public override void PreOpen()
    {
        var road = EventMapDataManager.Instance.EventMapRewards;
        if (_xpRoadRewardItems.Count == 0)
        {
            foreach (var _ in road)
            {
                var row = XpRoadRewardItem();
                Scenes.Spawn(row.Object, RewardItemParent);
                _xpRoadRewardItems.Add(row);
            }
        }

        int level = CurrencyManager.Instance.GetLevel();
        bool passedActive = false;
        // The rows are made once but the road is read at each opening, so the loop stops at the
        // shorter of the two.
        for (int i = 0; i < road.Count && i < _xpRoadRewardItems.Count; i++)
        {
            bool active = road[i].Level == level;
            // The flag stays set from the player's own row onwards, which relies on the road being
            // in rising order of level. At level 3, rows 1 and 2 are completed, row 3 is active
            // and row 4 is neither; a level past the last row leaves them all completed.
            passedActive |= active;
            _xpRoadRewardItems[i].SetItem(i, road[i], !passedActive, active);
        }

        SetCharacterUIBasedOnEvent();
    }

    public void SetCharacterUIBasedOnEvent()
    {
        var map = EventMapScheduleManager.Instance.GetActiveEvent();
        switch (map)
        {
            case MapIdentifier.Port:
                // Port leaves the characters and the tint as they were.
                return;
            case MapIdentifier.Egypt or MapIdentifier.Hawaii:
                EgyptCharacterParent.Active = map == MapIdentifier.Egypt;
                HawaiiCharacterParent.Active = map == MapIdentifier.Hawaii;
                WarningInfoBackground.Color = map == MapIdentifier.Egypt ? EgyptTint : HawaiiTint;
                return;
            default:
                throw new ArgumentOutOfRangeException(nameof(map), map, "This map has no reward road.");
        }
    }

    public override void OnOpen()
    {
    }

    public override void PreClose()
    {
    }

    public override void OnClose()
    {
    }
}
