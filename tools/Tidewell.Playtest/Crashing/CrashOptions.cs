namespace Tidewell.Playtest;

/// <summary>How often to kill the game, and on which saved game.</summary>
public sealed record CrashOptions
{
    public int Times { get; init; } = 10;

    /// <summary>A saved game, of which a copy is run. None means a fresh one, with the first port played through.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; }

    public Action<string>? Narrate { get; init; }
}
