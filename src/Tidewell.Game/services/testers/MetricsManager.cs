/*
 * Writes the frame rate and memory use to two labels while the overlay is shown. Enable starts the
 * refresh routine and shows Parent, Disable stops the one and hides the other, and ToggleMetrics
 * chooses between them by whether Parent is active.
 */
namespace Tidewell.Services;

/// <summary>The testers' overlay of frame rate and memory.</summary>
public sealed class MetricsManager : Singleton<MetricsManager>
{
    private const int RefreshMilliseconds = 100;

    private Routine? _refresh;

    public required SceneObject Parent { get; init; }

    public required Label Fps { get; init; }

    public required Label Ram { get; init; }

    protected override bool SurvivesSceneLoads => true;

    /// <summary>
    /// Taken from a single frame and cut to a whole number: 0.016 seconds gives 62.
    /// </summary>
    public static int GetFPS() => (int)(1 / GameTime.FrameSeconds);

    /// <summary>
    /// The shift by 20 turns bytes into whole mebibytes. Only the managed heap is counted.
    /// </summary>
    public static int GetRAMUsage() => (int)(GC.GetTotalMemory(forceFullCollection: false) >> 20);

    /// <summary>The processor time used so far, in percent of one core over the time that the game has run.</summary>
    public static int GetCPUUsage() => (int)(100 * Environment.CpuUsage.TotalTime.TotalSeconds / Math.Max(1, GameTime.RealNow));

    public void ToggleMetrics()
    {
        if (Parent.Active)
            Disable();
        else
            Enable();
    }

    public void Enable()
    {
        // Stops an earlier routine first, so that calling Enable twice does not leave two loops
        // writing.
        _refresh?.Stop();
        _refresh = StartRoutine(DisplayMetrics);
        Parent.Active = true;
    }

    public void Disable()
    {
        _refresh?.Stop();
        Parent.Active = false;
    }

    public async Task DisplayMetrics(CancellationToken token)
    {
        // The loop has no exit of its own and relies on the token to end it.
        while (true)
        {
            Fps.Text = $"FPS: {GetFPS()}";
            Ram.Text = $"RAM: {GetRAMUsage()}MB";
            await Wait.RealMilliseconds(RefreshMilliseconds, token);
        }
    }
}
