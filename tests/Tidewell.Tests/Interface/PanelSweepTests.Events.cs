using Tidewell.Desktop;
using static Tidewell.Tests.Till;

namespace Tidewell.Tests;

/// <summary>The weekly event's panels in each of their states, and its claim view, which is not on the stack.</summary>
public partial class PanelSweepTests
{
    private static EventMapSharedData EventRecord => EventMapDataManager.Instance.EventMapData.SharedData;

    /// <summary>The event's panels live on the great port and the event maps; this reads them there.</summary>
    [Theory]
    [InlineData(1280, 800)]
    [InlineData(540, 960)]
    [InlineData(432, 768)]
    public void No_event_panel_lacks_a_text_or_a_sprite_and_every_label_fits(int width, int height)
    {
        using var game = TestGame.On(MapIdentifier.Port);
        using var photographer = PictureFolder is null ? null : new Photographer(width, height);
        game.ScreenSize = new(width, height);
        game.Run(2);
        var faults = new SortedSet<string>();
        var eventPanels = game.UI.UIPanels.Where(IsEventPanel).ToHashSet();
        var unseen = eventPanels.ToHashSet();
        foreach (var (name, open) in eventPanels.SelectMany(panel => ViewsOf(panel, game)).Concat(EventViews()))
        {
            open();
            game.Run(1.5);
            unseen.RemoveWhere(panel => panel.Object.Active);
            faults.UnionWith(Scenes.FindAll<Graphic>().Where(graphic => IsEventPart(graphic.Object)).SelectMany(FaultsOf));
            photographer?.Save(game.Runtime, PicturePath($"Port-{width}x{height}-{name}.png"));
            CloseEverything(game);
        }

        faults.UnionWith(game.Errors);
        faults.UnionWith(unseen.Select(panel => $"{panel.GetType().Name} never showed."));
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static bool IsEventPanel(UIPanel panel) => IsEventPart(panel.Object);

    private static bool IsEventPart(SceneObject part) => part.ToString().Contains("/Event screens/", StringComparison.Ordinal);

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
