namespace Tidewell.Tutorial;

/// <summary>Opens the third port's store and has the player take the free chest, whose cards bring the first captains.</summary>
public sealed class TutorialManagerGoal : TutorialGoal
{
    private const float ChestShelfY = 2900;
    private const double ScrollSeconds = 1.5;

    private bool _chestCanvasIsReset;

    public override string Identifier => "tutorial_managercard_goal";
    public override int ID => 20;

    private static LevelThreeMainMenu Menu => (LevelThreeMainMenu)MenuCanvas.Instance;
    private static StoreCanvas Store => UIManager.Instance.StoreCanvas;

    public void OnChestCanvasReset() => _chestCanvasIsReset = true;

    public override async Task WaitForExecution()
    {
        await Wait.Milliseconds(500);
        EventBaseManager.Instance.ChestCanvasResetEvent.AddFunction(OnChestCanvasReset);
    }

    public override async Task Execute()
    {
        FreePlay();
        var menu = Menu;
        menu.UnlockButton(menu.StoreButton, menu.StoreButtonLock, showStorePlus: true);

        // A free chest taken before this goal was recorded, by a quit after the claim or by hand, leaves nothing to show.
        if (CurrencyManager.Instance.CurrencyData.SharedData.IsFreeChestClaimed)
        {
            menu.UnlockButton(menu.ManagerButton, menu.ManagerButtonLock, showStorePlus: true);
            return;
        }

        await PointAt(menu.StoreButton, FingerPosition.Right, WaitUntilOpenStoreCanvas);

        menu.GemPanelPlusButton.Active = false;
        Store.CanBeClosed = false;
        Clicks.ToggleAllUIButtons("ChestCell");

        // The close button stays live; the store itself refuses to close until the chest has been shown.
        Store.CloseButton.Enabled = true;
        // The shelf's place is kept within the list's ends, as laid out a step after opening: the list is locked once it is
        // there, and must not stop with empty space in sight below its last shelf.
        await Wait.Steps(1);
        await menu.ShopScroll.MoveAnchoredTo(menu.ShopScrollRect.WithinBounds(new(0, ChestShelfY)), ScrollSeconds);
        menu.ShopScrollRect.Enabled = false;

        var chestCell = menu.FreeChestGameObject.Parent!;
        await Pointers.Show2dPointerAndDisableAfterTask(chestCell, FingerPosition.Right, WaitUntilOpenChestInfo, block: false);
        await PointAt(menu.ChestInfoPanel.FreeButton.Object, FingerPosition.Bottom, WaitUntilChestAnimationStart);

        menu.UnlockButton(menu.ManagerButton, menu.ManagerButtonLock, showStorePlus: true);
        Tutorial.FinishTutorialGoal(this);
        await Wait.Until(() => _chestCanvasIsReset);
        await Wait.Milliseconds(200);

        Store.CanBeClosed = true;
        await PointAt(Store.CloseButton.Object, FingerPosition.Bottom, WaitUntilStoreIsClosed);
        Clicks.ToggleAllUIButtons(true);
        menu.ShopScrollRect.Enabled = true;
        menu.GemPanelPlusButton.Active = true;
    }

    private static Task WaitUntilOpenStoreCanvas() => Wait.Until(() => Store.Object.ActiveInHierarchy);

    private static Task WaitUntilStoreIsClosed() => Wait.While(() => Store.Object.ActiveInHierarchy);

    private static Task WaitUntilOpenChestInfo() => Wait.Until(() => Menu.ChestInfoPanel.Object.ActiveInHierarchy);

    private static Task WaitUntilChestAnimationStart() =>
        Wait.Until(() => Menu.ChestUIManager.BackgroundShining.Object.ActiveInHierarchy);
}
