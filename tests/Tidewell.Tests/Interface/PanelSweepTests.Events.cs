using static Tidewell.Tests.Till;

namespace Tidewell.Tests;

/// <summary>The weekly event's panels in each of their states, and its claim view, which is not on the stack.</summary>
public partial class PanelSweepTests
{
    private static EventMapSharedData EventRecord => EventMapDataManager.Instance.EventMapData.SharedData;

    private static IEnumerable<(string Name, Action Open)> LaunchEventViews() =>
    [
        Named("LaunchEventTravel", () => OpenLaunch(claiming: false)),
        Named("LaunchEventClaim", () => OpenLaunch(claiming: true)),
    ];

    private static IEnumerable<(string Name, Action Open)> OfferingViews(OfferingPanel offers) =>
    [
        Named("OfferingFloatingHotel", offers.OpenFloatingHotelOfferings),
        Named("OfferingGems", offers.OpenGemOfferings),
    ];

    /// <summary>The port and the event maps have the event's panels.</summary>
    private static IEnumerable<(string Name, Action Open)> EventViews() =>
        Scenes.Find<ClaimPanel>(includeInactive: true) is { } claim
            ?
            [
                Named("EventClaimView", () =>
                {
                    claim.UpdateTextValues(12_300, 45_600_000);
                    claim.OnOpenClaimPanel();
                }),
            ]
            : [];

    /// <summary>A claim is due for an event map other than this week's, with more kinds collected than the panel has rows.</summary>
    private static void OpenLaunch(bool claiming)
    {
        EventMapDataManager.Instance.ClearCollected();
        if (claiming)
        {
            bool egyptsWeek = EventMapScheduleManager.Instance.CurrentMap() == MapIdentifier.Egypt;
            EventRecord.LastPlayedMap = egyptsWeek ? MapIdentifier.Hawaii : MapIdentifier.Egypt;
            foreach (var kind in Enum.GetValues<EventMapRewardType>().Where(kind => kind != EventMapRewardType.Multi))
                Wallet.AddEventMapReward(kind, 3);
        }

        UIManager.Instance.OpenUIPanel(nameof(LaunchEventPanel));
    }
}
