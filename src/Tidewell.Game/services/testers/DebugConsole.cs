namespace Tidewell.Services;

/// <summary>Shows testers the end of the log, on top of the game, while it is enabled.</summary>
public sealed class DebugConsole : Component
{
    private const int LinesShown = 10;
    private const int CharactersShown = 110;

    public required SceneObject View { get; init; }

    public required Label Text { get; init; }

    protected override void OnEnabled()
    {
        View.Active = true;
        LogStore.Current.Changed += ShowLatestLines;
        ShowLatestLines();
    }

    protected override void OnDisabled()
    {
        LogStore.Current.Changed -= ShowLatestLines;
        View.Active = false;
    }

    // A label would take "<" for the start of a tag.
    private static string Shorten(string line) =>
        string.Concat(line.TakeWhile(character => character != '\n').Take(CharactersShown)).Replace('<', '‹');

    private void ShowLatestLines() => Text.Text = string.Join('\n', LogStore.Current.Lines.TakeLast(LinesShown).Select(Shorten));
}
