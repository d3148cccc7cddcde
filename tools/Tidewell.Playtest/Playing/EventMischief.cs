namespace Tidewell.Playtest;

/// <summary>
/// What a careless player does on the great port and the event maps: the walkers' prizes for an ad, both pack offers,
/// the statistics board and its go buttons, the event's reward road from the XP bar, Escape on every panel it has not
/// seen before, and time away across the opening and the close of the event.
/// </summary>
internal sealed class EventMischief(Hand hand, Dice dice)
{
    private const float ShareOfMoves = 0.04f;

    /// <summary>The first opening meets Escape, as every new panel does; the second is looked down and closed.</summary>
    private const int RoadOpeningsEachVisit = 2;

    private static readonly TimeSpan PastTheHour = TimeSpan.FromMinutes(2);

    private readonly HashSet<string> _panelsSeen = [];
    private MainMenuCanvas? _visited;
    private int _roadOpenings;
    private bool _roadLookedDown;
    private bool _roadOpened;

    /// <summary>Whether it played on an event map and never got the reward road open from the XP bar.</summary>
    public bool MissedTheRoad => _visited is not null && !_roadOpened;

    private static DateTime Now => TimeManager.Instance.GetSimulatedOnlineTime();

    /// <summary>Answers whether it took this move.</summary>
    public bool Strike()
    {
        if (MenuCanvas.Instance is not MainMenuCanvas menu)
            return false;
        if (Look.Map is MapIdentifier.Egypt or MapIdentifier.Hawaii && menu != _visited)
            (_visited, _roadOpenings, _roadLookedDown) = (menu, 0, false);
        _roadOpened |= Look.TopPanel is XPRoadCanvas;

        // The first time a panel shows, Escape: the time-is-up panel and the claim-only launch panel must stay.
        if (Look.TopPanel is { } panel && _panelsSeen.Add(panel.GetType().Name))
        {
            hand.Press(Key.Escape);
            return true;
        }

        if (TryTakeWalkerPrize() || TryTakePack() || TryStatistics() || TryRoad(menu))
            return true;
        if (!dice.Chance(ShareOfMoves) || Look.TopPanel is not null)
            return false;

        return dice.Range(0, 4) switch
        {
            0 => hand.TryClick(menu.StarterPackMainMenuIcon),
            1 => hand.TryClick(menu.AdvancedPackMainMenuIcon),
            2 => hand.TryClick(menu.StatisticsButton),
            _ => StepAcrossTheWeek(),
        };
    }

    /// <summary>Away until just past the next Thursday 10:00 or Monday 14:00, whichever comes first.</summary>
    private bool StepAcrossTheWeek()
    {
        var next = EventWeek.IsOpen(Now) ? EventWeek.NextClosing(Now) : EventWeek.NextOpening(Now);
        hand.StepAway(next - Now + PastTheHour);
        return true;
    }

    /// <summary>The walker is tapped whenever it is out, and its prize taken for an ad.</summary>
    private bool TryTakeWalkerPrize()
    {
        if (Look.TopPanel is EgyptIaaPrizePanel or ParachutePanel)
            return Look.TopPanel.Object.FindChild("TakeButton") is { } take && hand.TryClick(take);
        if (Look.TopPanel is not null)
            return false;

        var walker = Scenes.Find<EgyptIaaController>()?.MummyBoxCollider
            ?? Scenes.Find<ParachuteController>()?.Object.AllInChildren<BoxCollider>().FirstOrDefault();
        return walker is { Enabled: true, Object.ActiveInHierarchy: true } && hand.TryClick(walker);
    }

    /// <summary>Each pack offer that is open is taken.</summary>
    private bool TryTakePack()
    {
        if (Look.TopPanel is not (StarterPackCanvas or AdvancedPackCanvas))
            return false;
        var take = Look.TopPanel.Object.AllInChildren<Button>()
            .FirstOrDefault(button => button.Object.Name is not ("CloseButton" or "StoreButton") && button.Interactable && button.Object.ActiveInHierarchy);
        return take is not null && hand.TryClick(take.Object);
    }

    /// <summary>On an event map the XP bar opens the reward road, twice each time the map is come to.</summary>
    private bool TryRoad(MainMenuCanvas menu)
    {
        if (Look.TopPanel is XPRoadCanvas road)
        {
            if (_roadLookedDown)
                return hand.TryClick(road.CloseButton);
            _roadLookedDown = true;
            hand.TurnWheel(road.Scroll.Rect.ScreenBounds.Center, -4);
            return true;
        }

        if (menu != _visited || _roadOpenings >= RoadOpeningsEachVisit || Look.TopPanel is not null || !hand.TryClick(menu.XpPanel))
            return false;
        _roadOpenings++;
        return true;
    }

    /// <summary>On the statistics board, a row's go button now and then.</summary>
    private bool TryStatistics()
    {
        if (Look.TopPanel is not StatisticCanvasController board || !dice.Chance(0.5f))
            return false;
        var rows = board.Object.AllInChildren<StatisticSectionSubObject>();
        return rows.Count > 0 && rows[dice.Range(0, rows.Count)].GoButtonText.Object.FindInParents<Button>() is { } go && hand.TryClick(go.Object);
    }
}
