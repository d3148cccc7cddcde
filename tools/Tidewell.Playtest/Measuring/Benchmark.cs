using System.Diagnostics;

namespace Tidewell.Playtest;

/// <summary>Lets a copy of a saved game run with nobody at the controls.</summary>
public static class Benchmark
{
    private const int StepsPerHour = 3600 * Runtime.StepsPerSecond;
    private const int Frames = 240;
    private const double WarmUpSeconds = 60;

    // Well after any playthrough's last day, so that the saves are never dated ahead of the clock.
    private static readonly DateTime LaterDay = new(2031, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <param name="services">Sets the warehouse and the tracker, at servers on this computer.</param>
    /// <param name="map">
    /// A map to go to from the one the saves start on, such as the great port or an event map, which a start never
    /// opens; an event map is run from the opening of its week.
    /// </param>
    public static BenchReport Run(
        string dataFolder, double minutes, (int Width, int Height)? drawSize = null, bool services = false, MapIdentifier? map = null)
    {
        using var copy = ScratchFolder.CopyOf(dataFolder);
        using var sinks = services ? new ServiceSinks(troubled: false, seed: 0) : null;
        DateTimeOffset? now = map is MapIdentifier.Egypt or MapIdentifier.Hawaii
            ? new DateTimeOffset(DateTime.SpecifyKind(Player.OpeningOf(map.Value, LaterDay), DateTimeKind.Utc))
            : null;
        using var game = new HeadlessGame(
            copy.Path, offline => sinks is null ? offline : offline with { Settings = sinks.Set(offline.Settings, asTester: false) }, now);
        game.Launch();
        game.RunUntilOnMap();
        if (map is { } other && other != GeneralManager.Instance.MapIdentifier)
        {
            LevelLoadingManager.Instance.LoadScene(other, true, false).Forget();
            game.TryRunUntil(() => !game.IsOnMap, 30);
            game.RunUntilOnMap();
        }

        game.Run(WarmUpSeconds);
        CloseGreetings(game);

        var report = RunUnseen(game, (int)(minutes * 60 * Runtime.StepsPerSecond));
        return drawSize is var (width, height) ? Draw(game, width, height, report) : report;
    }

    /// <summary>Closes what greets a return, such as the welcome back, as a player would before watching the map.</summary>
    private static void CloseGreetings(HeadlessGame game)
    {
        var hand = new Hand(game);
        for (int tries = 0; tries < 5 && UIManager.Instance.OpenPanels.Count > 0; tries++)
        {
            hand.Press(Key.Escape);
            game.Run(1);
        }
    }

    private static BenchReport RunUnseen(HeadlessGame game, int steps)
    {
        List<double> heaps = [];
        List<int> departures = [];
        List<double> paces = [];
        EventBaseManager.Instance.ShipLeaveEvent.AddFunction(_ => departures[^1]++);

        var watch = new Stopwatch();
        long bytes = 0;
        for (int left = steps; left > 0; left -= StepsPerHour)
        {
            departures.Add(0);
            int hour = Math.Min(left, StepsPerHour);
            var before = watch.Elapsed;
            bytes -= GC.GetTotalAllocatedBytes(precise: true);
            watch.Start();
            game.Step(hour);
            watch.Stop();
            paces.Add(Math.Round(hour * Runtime.StepSeconds / (watch.Elapsed - before).TotalSeconds));
            bytes += GC.GetTotalAllocatedBytes(precise: true);
            heaps.Add(Math.Round(GC.GetTotalMemory(forceFullCollection: true) / 1e6, 2));
        }

        bool stalled = departures.Take(steps / StepsPerHour).Contains(0);
        return new([.. game.Errors, .. stalled ? ["No ship sailed for an hour."] : Array.Empty<string>()])
        {
            TimesRealTime = Math.Round(steps * Runtime.StepSeconds / watch.Elapsed.TotalSeconds),
            BytesPerStep = Math.Round((double)bytes / steps),
            TimesRealTimeByHour = paces,
            HeapMbByHour = heaps,
            DeparturesByHour = [.. departures],
        };
    }

    private static BenchReport Draw(HeadlessGame game, int width, int height, BenchReport report)
    {
        using var photographer = new Photographer(width, height);
        int mostCalls = 0;

        double MedianFrameMs(Action<int> beforeFrame) => Math.Round(Enumerable.Range(0, Frames).Select(frame =>
        {
            long start = Stopwatch.GetTimestamp();
            beforeFrame(frame);
            game.Step();
            int calls = photographer.Draw(game.Runtime).DrawCalls;
            mostCalls = frame == 0 ? mostCalls : Math.Max(mostCalls, calls);
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }).Order().ElementAt(Frames / 2), 1);

        return report with
        {
            FrameMs = MedianFrameMs(_ => { }),
            PanningFrameMs = MedianFrameMs(frame => Camera.Main!.Pan(new(4 * float.CosPi(2f * frame / Frames), 0))),
            DrawCalls = mostCalls,
        };
    }
}
