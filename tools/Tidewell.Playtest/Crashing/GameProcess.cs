using System.Diagnostics;

namespace Tidewell.Playtest;

/// <summary>The desktop game in a process of its own, drawing to no screen and playing to no speakers.</summary>
internal sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process _process;
    private readonly string _log;
    private readonly long _logStart;
    private int _killed;

    private GameProcess(string folder)
    {
        _log = Path.Combine(folder, LogFile.Name);
        _logStart = File.Exists(_log) ? new FileInfo(_log).Length : 0;
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Tidewell.Desktop.dll"), "--data", folder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (string name in (string[])["DISPLAY", "WAYLAND_DISPLAY"])
            start.Environment.Remove(name);
        start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";

        StartedAt = DateTime.UtcNow;
        _process = Process.Start(start)!;
        _process.ErrorDataReceived += (_, line) => Complaints.Add(line.Data);
        _process.OutputDataReceived += (_, _) => { };
        _process.BeginErrorReadLine();
        _process.BeginOutputReadLine();
    }

    public DateTime StartedAt { get; }

    /// <summary>What it wrote to the standard error.</summary>
    public List<string?> Complaints { get; } = [];

    public static GameProcess Start(string folder) => new(folder);

    /// <summary>The lines that this run has added to the log so far.</summary>
    public IEnumerable<string> LogLines()
    {
        if (!File.Exists(_log) || new FileInfo(_log).Length < _logStart)
            return [];

        using var file = new FileStream(_log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        file.Position = _logStart;
        return new StreamReader(file).ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    /// <summary>Answers the name of the map that came up, or none if the game ended or took too long.</summary>
    public string? WaitForPort()
    {
        const string Loaded = "] Loaded ";
        string? line = null;
        WaitUntil(() => _process.HasExited || (line = LogLines().FirstOrDefault(text => text.Contains(Loaded))) is not null);
        return line?[(line.IndexOf(Loaded, StringComparison.Ordinal) + Loaded.Length)..].TrimEnd('.', '\r');
    }

    /// <summary>Answers false if the condition still does not hold after a minute.</summary>
    public static bool WaitUntil(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
        {
            if (waited.Elapsed > Patience)
                return false;
        }

        return true;
    }

    /// <summary>
    /// Kills the game with no warning a moment after it begins to write a file that is chosen, or after a minute in any
    /// case. Answers when.
    /// </summary>
    public DateTime KillWhileWriting(string folder, Func<string, bool> isChosen, TimeSpan late)
    {
        var killed = new TaskCompletionSource<DateTime>(TaskCreationOptions.RunContinuationsAsynchronously);
        using var watcher = new FileSystemWatcher(folder) { IncludeSubdirectories = true };
        FileSystemEventHandler onWrite = (_, written) =>
        {
            if (Path.GetFileName(written.FullPath) == LogFile.Name || !isChosen(written.Name!))
                return;
            for (long until = Stopwatch.GetTimestamp() + (long)(late.TotalSeconds * Stopwatch.Frequency); Stopwatch.GetTimestamp() < until;)
                Thread.SpinWait(10);
            killed.TrySetResult(Kill());
        };
        watcher.Created += onWrite;
        watcher.Changed += onWrite;
        watcher.EnableRaisingEvents = true;

        var at = killed.Task.Wait(Patience) ? killed.Task.Result : Kill();
        _process.WaitForExit();
        return at;
    }

    public void Dispose()
    {
        Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private DateTime Kill()
    {
        var now = DateTime.UtcNow;
        if (Interlocked.Exchange(ref _killed, 1) == 0 && !_process.HasExited)
            _process.Kill();

        return now;
    }
}
