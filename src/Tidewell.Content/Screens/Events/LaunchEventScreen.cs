/*
 * Builds the event's popup as a tree of UI objects and hangs two components on its root.
 * LaunchEventPanel gets the controls and the two button palettes; LaunchEventBackgroundHandler
 * gets the images and one theme for each host. Both share one list of reward items, which Item
 * fills while the grid is built. Build makes the controls first, then the dialog around them, and
 * only then looks up the parts that Kit made itself.
 */
namespace Tidewell.Content;

/// <summary>The event's door: this week's host, a countdown, the rewards on offer, and the travel or claim button.</summary>
internal static class LaunchEventScreen
{
    /// <summary>
    /// Counts the reward tiles in the grid, not its lines: the six tiles go in beside a 3, which
    /// makes two by three.
    /// </summary>
    private const int Rows = 6;
    private static readonly Vector2 RowSize = new(286, 256);

    public static RectObject Build()
    {
        // The click handlers below capture this variable, not its value. It stays null until the
        // component is created at the end, so nothing may invoke them before that.
        LaunchEventPanel panel = null!;
        List<LaunchEventPanelItem> items = [];
        // The order matters: the handler below takes child 1 as Egypt's host and child 2 as
        // Hawaii's. Egypt's shows until the handler chooses.
        var hosts = Kit.Group(
            Kit.Icon(Icons.Glow, 420).As(out Image highlighter),
            Kit.Icon(EventArt.Mummy, 300).Named("EgyptHost"),
            Kit.Icon(EventArt.Bartender, 300).Named("HawaiiHost").Hidden()).High(320);
        // This one image serves the handler as both pattern and character background, so a change
        // made through either property shows in both.
        var stage = Kit.Box(Theme.Well, hosts).High(340).As(out Image stageBackground).With(new Gradient()).As(out Gradient stageGradient);
        var timer = Kit.Body(size: Theme.BodySize).OneLine().High(60).As(out Label timerText);
        var grid = Kit.Grid(3, RowSize, [.. Enumerable.Range(0, Rows).Select(_ => Item(items))]);
        var button = Kit.PiecedButton(() => panel.OnClick(), Kit.Outlined(size: Theme.ButtonSize).OneLine().Fill(new(16, 6)))
            .Sized(560, 148).Named("TravelButton").As(out Button travel).As(out Gradient gradient);
        var buttonText = button.FindInChildren<Label>()!;
        var lip = Part<Image>(button, "Background");
        var shine = Part<Image>(button, "Highlight");

        var dialog = Kit.Dialog(null, () => panel.CloseLaunchEventPanel(), stage, timer, grid, button);
        var title = Part<Label>(dialog, "Title");
        // The ribbon is found by position, as the third child of the title's parent, so it depends
        // on the order in which Kit.Dialog adds its parts.
        var ribbon = title.Object.Parent!.Children[2].Get<Image>();
        var close = Part<Button>(dialog, "CloseButton").Object;
        // Each palette below lists a translucent white, the lip, and the gradient's top and
        // bottom.
        var green = Theme.Of(Role.Buy);
        var grey = Theme.Of(Role.Unavailable);
        var root = Kit.Panel(nameof(LaunchEventPanel), out var container, dialog);
        return root.With(panel = new LaunchEventPanel
        {
            Container = container,
            LaunchEventPanelItems = items,
            ButtonText = buttonText,
            TravelButton = travel,
            ButtonHighlight = shine,
            ButtonBackground = lip,
            ButtonGradient = gradient,
            EventTimerText = timerText,
            CloseButton = close,
            Green = (Color.White.WithAlpha(0.6f), green.Lip, green.Top, green.Bottom),
            Gray = (Color.White.WithAlpha(0.4f), grey.Lip, grey.Top, grey.Bottom),
        }).With(new LaunchEventBackgroundHandler
        {
            BackgroundImage = dialog.Get<Image>(),
            BackgroundPatternImage = stageBackground,
            TitleBackgroundImage = ribbon,
            CharacterHighlighterImage = highlighter,
            CharacterBackgroundImage = stageBackground,
            CharacterGradientUI = stageGradient,
            EgyptCharacterParent = hosts.Children[1],
            HawaiiCharacterParent = hosts.Children[2],
            TitleText = title,
            LaunchEventPanelItems = items,
            Egypt = Dress(
                "key_treasures_header", Color.Hex(0xFFE3A0), Color.Hex(0xE9B45A), Color.Hex(0xFFD34D), Color.Hex(0xFFF3DC), Color.Hex(0xF6DFA8)),
            Hawaii = Dress(
                "event_hawaii_title", Color.Hex(0xA8EFE6), Color.Hex(0x46C7BC), Color.Hex(0xFFB59E), Color.Hex(0xEAFBF8), Color.Hex(0xCDF3EE)),
        });
    }

    /// <summary>
    /// Inactive parts count too, and the first match wins when a name occurs twice. With no match,
    /// First throws while the screen is being built.
    /// </summary>
    private static T Part<T>(SceneObject screen, string name) where T : Component =>
        screen.AllInChildren<T>(includeInactive: true).First(part => part.Object.Name == name);

    /// <summary>
    /// The arguments are positional. The two themes differ only in the title key and five colours;
    /// glow fills two slots, and the rest is the same for both.
    /// </summary>
    private static LaunchEventTheme Dress(string title, Color top, Color bottom, Color glow, Color card, Color tile) => new(
        title, top, bottom, glow, Color.White, card, glow, null, null, Assets.Sprite(Icons.Rays), tile, Color.White);

    /// <summary>
    /// Creates one tile and appends its component to the list, so the list keeps the tiles' order.
    /// The icon has no picture and the labels no text yet.
    /// </summary>
    private static RectObject Item(List<LaunchEventPanelItem> items)
    {
        var shine = Kit.Icon(Icons.Rays, 230).Tinted(Theme.Gold).Named("Shine");
        var tile = Kit.Box(
            Theme.Tile,
            Kit.Box(Theme.Flat(Color.White, 26)).Fill(8).As(out Image highlighted),
            Kit.Group(Kit.Icon(Icons.Glow, 200).As(out Image radial), shine, Kit.Icon(null, 130).As(out Image icon)).High(140).At(0, 20),
            Kit.Text(size: Theme.SmallSize).OneLine().AlongTop(50, inset: 10).As(out Label title),
            Kit.Outlined(size: 44).OneLine().AlongBottom(60, inset: 10).As(out Label amount))
            .As(out Image background).Sized(RowSize.X - 22, RowSize.Y - 22).Named("Reward");
        items.Add(new LaunchEventPanelItem
        {
            Title = title,
            AmountText = amount,
            Icon = icon,
            Background = background,
            HighlightedBackground = highlighted,
            RadialBackground = radial,
            ShineImage = shine.Get<Image>(),
        });
        // The tile carries the very instance that was just added, so a change made through the
        // list reaches this tile.
        return tile.With(items[^1]);
    }
}
