/*
 * Lets a test see the order in which the engine calls a component. Probes given the same list
 * write "name hook" lines into it, so the hooks of several objects interleave there as they ran.
 */
namespace Tidewell.Tests;

/// <summary>Writes each of its hooks into a list.</summary>
public sealed class Probe(string name, List<string> trace) : Component, ILeavingScene
{
    public Action<Probe>? WhenCreated { get; init; }
    public int LeavingOrder { get; init; }

    public void OnLeavingScene() => Note("leaving");

    public async Task NoteAfter(double seconds)
    {
        // A cancelled wait throws here, so "waited" is written only if the wait ran its course.
        await Wait.Seconds(seconds);
        Note("waited");
    }

    protected override void OnCreated()
    {
        // Noted before the callback, so a callback that throws still leaves "created" in the list.
        Note("created");
        WhenCreated?.Invoke(this);
    }

    protected override void OnEnabled() => Note("enabled");

    protected override void OnStarted() => Note("started");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    protected override void OnFocus(bool hasFocus) => Note(hasFocus ? "focus" : "blur");

    protected override void OnQuit() => Note("quit");

    private void Note(string hook) => trace.Add($"{name} {hook}");
}
