using System.Diagnostics;

namespace Tidewell.Tests;

/// <summary>A program that a test starts and listens to. It sees no display but the one that it is given.</summary>
public sealed class ChildProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process _process;
    private readonly Task<string> _errors;

    public ChildProcess(string program, string[] arguments, params (string Name, string Value)[] variables)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string name in (string[])["DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR", "SDL_VIDEO_DRIVER"])
            start.Environment.Remove(name);
        foreach ((string name, string value) in variables)
            start.Environment[name] = value;
        _process = Process.Start(start)!;
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public int Id => _process.Id;

    /// <summary>Reads up to the next line that starts so.</summary>
    public async Task<string> Line(string start = "")
    {
        while (await _process.StandardOutput.ReadLineAsync().WaitAsync(Patience) is { } line)
        {
            if (line.StartsWith(start, StringComparison.Ordinal))
                return line;
        }

        throw new InvalidOperationException($"The program ended without saying \"{start}\". {await _errors}");
    }

    /// <summary>Reads the lines up to the next one that starts so, and gives those before it.</summary>
    public async Task<string[]> LinesUpTo(string start)
    {
        List<string> before = [];
        while (await _process.StandardOutput.ReadLineAsync().WaitAsync(Patience) is { } line)
        {
            if (line.StartsWith(start, StringComparison.Ordinal))
                return [.. before];
            before.Add(line);
        }

        throw new InvalidOperationException($"The program ended without saying \"{start}\". {await _errors}");
    }

    /// <summary>Waits for the end, and gives the lines that were not read yet.</summary>
    public async Task<(int Code, string[] Lines, string[] Errors)> Exit()
    {
        string output = await _process.StandardOutput.ReadToEndAsync().WaitAsync(Patience);
        await _process.WaitForExitAsync().WaitAsync(Patience);
        return (_process.ExitCode, LinesOf(output), LinesOf(await _errors));
    }

    public void Signal(string name) => Process.Start("sh", ["-c", $"kill -{name} {Id}"]).WaitForExit();

    public void Dispose()
    {
        if (!_process.HasExited)
            Signal("TERM");
        if (!_process.WaitForExit(TimeSpan.FromSeconds(5)))
            _process.Kill();
        _process.Dispose();
    }

    private static string[] LinesOf(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
}
