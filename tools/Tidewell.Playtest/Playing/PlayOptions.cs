namespace Tidewell.Playtest;

/// <summary>How to play, and how far.</summary>
public sealed record PlayOptions(MapIdentifier Through)
{
    /// <summary>None means a temporary folder.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; }

    /// <summary>
    /// The weekly events to play after the great port, one a week in this order: by default the map played through,
    /// if it is an event map. The clock then starts at the opening of the first one's week.
    /// </summary>
    public IReadOnlyList<MapIdentifier>? Events { get; init; }

    internal IReadOnlyList<MapIdentifier> EventsToPlay => Events ?? (Through is MapIdentifier.Egypt or MapIdentifier.Hawaii ? [Through] : []);

    /// <summary>Whether the journey goes on from the last level's guide to the great port and back.</summary>
    internal bool HeadsForPort => Through is MapIdentifier.Port or MapIdentifier.Egypt or MapIdentifier.Hawaii;

    /// <summary>Whether a journey to the great port, once home, plays the last level on to its end; else it ends on coming home.</summary>
    public bool FinishesAtHome { get; init; } = true;

    public bool Careless { get; init; }

    /// <summary>Sets the warehouse and the tracker, at servers on this computer; careless, they are troubled and a tester reports.</summary>
    public bool Services { get; init; }
    public string? ShotsFolder { get; init; }

    /// <summary>Hears of each step of the way.</summary>
    public Action<string>? Narrate { get; init; }

    /// <summary>Asked before each move whether the playthrough has gone far enough, short of the end of the last map.</summary>
    public Func<bool>? StopsWhen { get; init; }

    /// <summary>Changes the game's options, to start from a prepared state.</summary>
    public Func<Content.GameOptions, Content.GameOptions>? Configure { get; init; }

    /// <summary>Asked before each move, with a name for what the screen shows, whether to close and restart the game there.</summary>
    public Func<string, bool>? RestartsAt { get; init; }

    /// <summary>Asked before each move, with a name for what the screen shows, whether to leave the game there, and how.</summary>
    public Func<string, Absence?>? LeavesAt { get; init; }
}

/// <summary>A time away from the game: closed and started again, or minimised and brought back.</summary>
public sealed record Absence(TimeSpan Length, bool Closed = true);
