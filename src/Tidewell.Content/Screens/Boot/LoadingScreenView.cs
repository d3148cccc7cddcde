/*
 * Builds the loading screen's tree of views in one expression and hands the parts that change to a
 * LevelLoadingManager attached to its root. Build asks small helpers for the sky, sea, ship,
 * progress bar and connection dialog, and collects the live pieces through out variables as the
 * tree is made. Those variables must be filled before the manager is created, so the canvas comes
 * first. Nothing here advances the bar or shows the dialog.
 */
namespace Tidewell.Content;

/// <summary>The loading screen: a harbour on the horizon, the game's name, a boat that sails along the progress bar.</summary>
public static class LoadingScreenView
{
    private const int SortingOrder = 500;
    /// <summary>
    /// A fraction of the screen's height, shared by the sea's top edge, the harbour and the
    /// freighter, so changing it moves all three together.
    /// </summary>
    private const float Horizon = 0.38f;
    private const string Art = "Icons/Loading/";

    /// <summary>
    /// The keys of sceneIndexes also decide which maps get a skin: one SceneLoadingAssets is made
    /// for each.
    /// </summary>
    public static RectObject Build(IReadOnlyDictionary<MapIdentifier, int> sceneIndexes, DebugConsole console)
    {
        var screen = Kit.ScreenCanvas(
            "Loading screen",
            SortingOrder,
            Sky(),
            Sea(),
            Kit.Picture(null, 3200, 820).At(new Vector2(0.5f, Horizon), 0, -104)
                .Configured<RectObject>(StandOnAnchor).As(out Image harbour),
            Freighter(),
            Kit.Column(Kit.Outlined("loading_title", 210), Kit.Outlined("loading_tagline", Theme.HeadingSize))
                .Wide(1040).Spaced(0).At(Anchor.Top, 0, -170),
            Progress(out var slider, out var fill, out var pin),
            NoConnection().As(out RectObject noConnection));

        return screen.With(new LevelLoadingManager
        {
            SceneIndexes = sceneIndexes,
            SceneLoadingAssetsList = [.. sceneIndexes.Keys.Select(Skin)],
            InGameDebugConsole = console,
            NoInternetView = noConnection,
            Slider = slider,
            SliderFill = fill,
            SliderPin = pin,
            LoadingImage = harbour,
        });
    }

    /// <summary>
    /// Maps share the same harbour and boat; only the fill colour differs, with Level1 in Sun and
    /// any other map in Orange.
    /// </summary>
    private static SceneLoadingAssets Skin(MapIdentifier map) => new(
        map,
        Background: Assets.Sprite(Art + "Harbour"),
        SliderPin: Assets.Sprite(Art + "Boat"),
        SliderFillColor: map == MapIdentifier.Level1 ? Palette.Sun : Palette.Orange,
        SliderPinPosition: new(0, 52));

    /// <summary>
    /// With its pivot at the bottom, the harbour is placed by its lower edge, whatever its height.
    /// </summary>
    private static void StandOnAnchor(RectObject picture) => picture.Pivot = Anchor.Bottom;

    private static RectObject Sky() => Kit.Box(
        new() { Top = Palette.Sky, Bottom = Palette.Glass },
        Kit.Icon(Art + "Sun", 640).At(-1000, 480),
        Cloud(-1330, 330, 1),
        Cloud(-560, 190, 0.55f),
        Cloud(1020, 560, 0.85f),
        Cloud(1400, 130, 0.6f),
        Cloud(330, 900, 0.5f),
        Kit.Picture(Art + "Gull", 120, 50).At(720, 330),
        Kit.Picture(Art + "Gull", 84, 35).At(850, 260),
        Kit.Picture(Art + "Gull", 96, 40).At(-330, 330)).Fill().Blocking();

    private static RectObject Cloud(float x, float y, float size) => Kit.Picture(Art + "Cloud", 660 * size, 352 * size).At(x, y);

    /// <summary>
    /// AnchorMax is set after Fill, so the sea keeps the full width but stops at the horizon, 38%
    /// of the way up.
    /// </summary>
    private static RectObject Sea() => Kit.Box(
        new() { Top = Color.Hex(0x4FD8DE), Bottom = Color.Hex(0x1B86DB) },
        Kit.Picture(Art + "Ripples", 3640, 700).At(Anchor.Top, 0, -70))
        .Fill().Configured((RectObject sea) => sea.AnchorMax = new(1, Horizon));

    private static RectObject Freighter()
    {
        var ship = Kit.Picture(Art + "Freighter", 680, 312).At(new Vector2(0.5f, Horizon), -150, -225);
        // The first and last keys are both -1.2, so the loop restarts without a jump.
        var bob = new Clip("Bob", 3) { Loops = true }
            .Turn(ship, (0, new(0, 0, -1.2f)), (1.5f, new(0, 0, 1.2f)), (3, new(0, 0, -1.2f)));
        return ship.With(new Animator { States = [bob], InRealTime = true });
    }

    private static RectObject Progress(out Slider slider, out Image fill, out Image pin)
    {
        // The boat is a child of the fill, anchored to its right edge, so it travels as the fill
        // widens. Progress runs up to 100, not 1.
        var boat = Kit.Icon(null, 130).At(Anchor.Right).Pivoted(Anchor.Center).As(out pin);
        var filled = Kit.Box(Theme.Flat(Color.White, Theme.Round) with { Gloss = 0.4f }, boat).Fill().As(out fill);
        slider = new Slider { Fill = filled, MaxValue = 100 };
        var spinner =
            Kit.Group(Kit.Icon(Art + "Lifebuoy", 76).As(out Image buoy), Kit.Icon(Art + "Bubbles", 108).As(out Image bubbles))
            .Sized(108, 108).With(new LoadingScreen { Circle = buoy, SmallCircle = bubbles });

        return Kit.Group(
            Kit.Box(Theme.Track, Kit.Group(filled).Fill(7)).Sized(860, 60).At(Anchor.Bottom, 0, 220).With(slider),
            Kit.Row(spinner, Kit.Outlined("loading_status")).At(Anchor.Bottom, 0, 90));
    }

    /// <summary>
    /// The retry handler looks up Instance only when pressed, because this dialog is built before
    /// the manager exists.
    /// </summary>
    private static RectObject NoConnection() => Kit.Backdrop().Named("No connection").Hidden().Holding(
        Kit.Dialog(
            "no_connection_header",
            onClose: null,
            Kit.Icon(Art + "Lifebuoy", 220),
            Kit.Body("no_connection_text"),
            Kit.Button(Role.Info, "no_connection_retry", () => LevelLoadingManager.Instance.RetryLoadingScene())));
}
