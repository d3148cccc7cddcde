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
    /// <summary>Each step of the journey as it was heard.</summary>
    public static ConcurrentQueue<string> Narration { get; } = new();

    private static readonly Lazy<Task<PlayReport>> Played = new(() => Task.Run(() => Playthrough.Run(Way with { Narrate = Narration.Enqueue })));

    public static PlayOptions Way => new(MapIdentifier.Hawaii) { Events = [MapIdentifier.Egypt, MapIdentifier.Hawaii] };

    /// <summary>The journey's report; its problems are for the tests that use it to judge.</summary>
    public static Task<PlayReport> Journey => Played.Value;
}
