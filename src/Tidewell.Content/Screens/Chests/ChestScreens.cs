/*
 * Creates the manager, the opening screen, the details panel and the store shelf, and ties them
 * together. The manager comes first because the screen needs it; the screen's ui then goes back to
 * the manager and on to the shelf. Root carries the manager, the screen and the details, while
 * Shelf and the result of XpBarIcon stay outside it for the caller to place.
 */
namespace Tidewell.Content;

/// <summary>A map's chests: the rules that fill them, the screen that opens them, their details and the store's shelf.</summary>
public sealed class ChestScreens
{
    public ChestScreens()
    {
        var manager = new ChestManager { ChestUIManager = null! };
        var screen = ChestScreen.Build(manager, out var ui);
        manager.ChestUIManager = ui;
        ChestUIManager = ui;
        var info = ChestInfoScreen.Build();
        ChestInfoPanel = info.Get<ChestInfoPanel>();
        Shelf = StoreChests.Build(ui, out var free, out var picture);
        FreeChest = free;
        FreeChestPicture = picture;
        Root = new SceneObject("Chests") { Components = [manager], Children = [screen, info] };
    }

    public SceneObject Root { get; }

    public ChestUIManager ChestUIManager { get; }

    public ChestInfoPanel ChestInfoPanel { get; }

    /// <summary>The store's row of chests.</summary>
    public RectObject Shelf { get; }

    public ChestPurchaseController FreeChest { get; }

    public RectObject FreeChestPicture { get; }

    /// <summary>The chest on the XP bar, which opens the level chests.</summary>
    public RectObject XpBarIcon()
    {
        Animator Shaking(RectObject picture) => picture.With(new Animator
        {
            States = [Flourishes.Rest(picture), Flourishes.Wiggle("Shake", picture)],
            Transitions = [Transition.On("Start", "Shake"), Transition.On("Stop", "Rest")],
        }).Get<Animator>();

        // GetValues sorts by the enum's numeric value, and the indexes 0, 1 and 2 below take that
        // order to be A, B, C.
        var pictures = Enum.GetValues<ChestType>().Select(type => Kit.Icon(ChestArt.Full(type), 110).Hidden()).ToArray();
        var animators = pictures.Select(Shaking).ToArray();
        var ui = ChestUIManager;
        var button = Kit.Pressable(() => ui.ActivateFirstPhase(), Kit.Blocker(), pictures).Sized(120, 120)
            .Configured((Button it) => it.Interactable = false).Named("XpBarChest");
        var icon = new XpBarChestIcon
        {
            ATypeChestAnimator = animators[0],
            BTypeChestAnimator = animators[1],
            CTypeChestAnimator = animators[2],
            ChestButton = button.Get<Button>(),
            ChestManager = ChestUIManager.ChestManager,
        };
        // The manager holds one icon, so a second call to XpBarIcon would put its own in place of
        // the first.
        ChestUIManager.ChestManager.XpBarChestIcon = icon;
        return button.With(icon);
    }
}
