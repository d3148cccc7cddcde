/*
 * Turns window resizes, focus changes and quitting into log lines.
 */
namespace Tidewell.WindowFixture;

/// <summary>Says what the game hears from its window.</summary>
internal sealed class Reporter : Component
{
    /// <summary>
    /// Starts at zero, so the first update already reports the window's size, and later ones only
    /// changes.
    /// </summary>
    private Vector2 _size;

    protected override void OnUpdate()
    {
        if (_size != Screen.Size)
            Log.Info($"size {Screen.Width}x{Screen.Height}");
        _size = Screen.Size;
    }

    protected override void OnFocus(bool hasFocus) => Log.Info(hasFocus ? "focus back" : "focus lost");

    protected override void OnQuit() => Log.Info("quit");
}
