using System.Collections.Concurrent;
using Tidewell.Playtest;

namespace Tidewell.Tests;

/// <summary>
/// A new player's one long journey from an empty folder, with nothing set: every level, the great port, the week's
/// event in Egypt and, past its Monday, the next week's in Hawaii, each claimed, and home. It is played once per test
/// run, when a test first asks for it; a test that needs the same journey with something changed plays
/// <see cref="Way"/> with that change beside it and compares.
/// </summary>
public static class NewPlayer
{
    private static int _analyticsAtDebug;

    /// <summary>Each step of the journey as it was heard.</summary>
    public static ConcurrentQueue<string> Narration { get; } = new();

    public static PlayOptions Way => new(MapIdentifier.Hawaii) { Events = [MapIdentifier.Egypt, MapIdentifier.Hawaii] };

    /// <summary>The journey's report; its problems are for the tests that use it to judge.</summary>
    public static Task<PlayReport> Journey => Played.Value;

    /// <summary>Requests and name lookups that left this computer while the journey was played.</summary>
    public static IReadOnlyList<string> Outward { get; private set; } = [];

    /// <summary>Requests that the in-process backend answered meanwhile, in this or another test.</summary>
    public static int InProcessRequests { get; private set; }

    /// <summary>The journey's log lines of analytics at debug level.</summary>
    public static int AnalyticsAtDebug => _analyticsAtDebug;

    /// <summary>The journey's log lines of analytics above debug level.</summary>
    public static ConcurrentQueue<string> AnalyticsAboveDebug { get; } = new();

    private static readonly Lazy<Task<PlayReport>> Played = new(() => Task.Run(() =>
    {
        using var traffic = new OutwardTraffic();
        var report = Playthrough.Run(Way with { Narrate = Narration.Enqueue, Configure = options => options with { Log = HearAnalytics } });
        (Outward, InProcessRequests) = ([.. traffic.Outward], traffic.InProcessRequests);
        return report;
    }));

    private static void HearAnalytics(LogLevel level, string message)
    {
        if (!message.StartsWith("Analytics:", StringComparison.Ordinal) && !message.StartsWith("[GameEventManager]", StringComparison.Ordinal))
            return;
        if (level == LogLevel.Debug)
            Interlocked.Increment(ref _analyticsAtDebug);
        else
            AnalyticsAboveDebug.Enqueue($"{level}: {message}");
    }
}
