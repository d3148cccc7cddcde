namespace Tidewell.Content;

/// <summary>Everything from outside that one run of the game depends on.</summary>
public sealed record GameOptions
{
    public required DataFolder Data { get; init; }

    public required TimeProvider Clock { get; init; }

    public int Seed { get; init; }

    public GameSettings Settings { get; init; } = new();

    public Action<LogLevel, string>? Log { get; init; }

    /// <summary>How text is measured. It must be the typeface that draws it.</summary>
    public required IFontMetrics Font { get; init; }

    /// <summary>Carries the backend's requests. Without one they go to the settings' host, or stay in the game.</summary>
    public HttpMessageHandler? Http { get; init; }

    /// <summary>Called once for each run, since the services hold state.</summary>
    public Func<PlatformServices> Services { get; init; } = () => new();

    public bool HasTutorial { get; init; } = true;
}
