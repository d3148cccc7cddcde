namespace Tidewell.UI;

/// <summary>The two arrows that move the open canvas to the neighbouring area. Swipe orders rise towards the left.</summary>
public sealed class SwipeUpgradeArea : Component
{
    private int _swipeOrder;

    public required SceneObject LeftSwipeButton { get; init; }

    public required SceneObject RightSwipeButton { get; init; }

    private static IReadOnlyList<ActivityAreaGameObject> Areas =>
        ActivityAreaGameObjectManager.Instance.SwipeableActivityAreaGameObjects;

    public void SetSwipeButtons()
    {
        if (UIManager.Instance.UpgradeableAreaManager.CurrentUpgradeableArea is not { } area)
            return;

        _swipeOrder = UpgradeableAreaManager.ViewOf(area).SwipeOrder;
        LeftSwipeButton.Active = _swipeOrder < Areas.Count;
        RightSwipeButton.Active = _swipeOrder > 1;
    }

    public void OnLeftButton() => SwipeArea(1);

    public void OnRightButton() => SwipeArea(-1);

    /// <summary>Opens the next area in a direction, passing over one that cannot be clicked.</summary>
    public void SwipeArea(int index) => (ClickerAt(_swipeOrder + index) ?? ClickerAt(_swipeOrder + 2 * index))?.OnSelectArea();

    private static GameObjectClicker? ClickerAt(int swipeOrder) =>
        Areas.FirstOrDefault(area => area.SwipeOrder == swipeOrder)?.Object.FindInChildren<GameObjectClicker>();
}
