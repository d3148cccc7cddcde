namespace Tidewell.Tutorial;

/// <summary>Shows the tutorial's finger, on a control or in the world, for exactly as long as a task runs.</summary>
public sealed class TutorialPointerManager : Singleton<TutorialPointerManager>
{
    private const int LiftedSortingOrder = 100;
    private const int FingerDelayMs = 150;
    private const int SettledBlockSortingOrder = 55;

    /// <summary>The blocker's darkening once an order walkthrough is over: black at 137 of 255.</summary>
    private static readonly Color SettledBlockOverlay = new(0, 0, 0, 137 / 255f);

    public required SceneObject TutorialFingerParents { get; init; }
    public required RectObject Pointer2d { get; init; }
    public required Canvas BlockCanvas { get; init; }
    public required Image BlockCanvasOverlay { get; init; }
    public required HitTester MainMenuGraphicRaycaster { get; init; }
    public required Canvas UIPointerCanvas { get; init; }
    public required SceneObject WorldPointerCanvas { get; init; }
    public required ClickDisabler ClickDisabler { get; init; }

    /// <summary>While it holds an area, clicks on expansion areas are ignored.</summary>
    public UpgradableArea? AppointedArea { get; set; }

    /// <summary>What a finger is pointing at, if one is shown.</summary>
    public SceneObject? Target { get; private set; }

    /// <summary>When, in real seconds, a press last fell on the blocker, beside whatever the guide leaves working.</summary>
    public double? PressRefusedAt { get; private set; }

    /// <summary>A press on the blocker is heard to be refused, and a finger that shows taps once more.</summary>
    public void RefusePress()
    {
        PressRefusedAt = GameTime.RealNow;
        AudioManager.Instance.PlaySound(FTUEAudios.CloudBlock);
    }

    // A finger in the world shuts off the menu rather than covering the screen, so that the world can be tapped: a press
    // on the menu, or on the world beside what the finger shows, reaches nothing, and is answered as the blocker's is.
    protected override void OnUpdate()
    {
        if (Input.PointerWentDown && !MainMenuGraphicRaycaster.Enabled && WorldPointerCanvas.ActiveInHierarchy
            && Input.TargetAt(Input.PointerPosition) is null)
        {
            RefusePress();
        }
    }

    public void EnableMainMenuGraphicRayCaster() => MainMenuGraphicRaycaster.Enabled = true;

    public void DisableMainMenuGraphicRayCaster() => MainMenuGraphicRaycaster.Enabled = false;

    /// <summary>Blocks every click but those on this object.</summary>
    public void AddCanvasToObject(SceneObject clickableObject)
    {
        BlockCanvas.Object.Active = true;
        Canvas.Lift(clickableObject, LiftedSortingOrder);
    }

    public void RemoveCanvasFromObject(SceneObject clickableObject)
    {
        BlockCanvas.Object.Active = false;
        Canvas.Drop(clickableObject);
    }

    public void SetOverlayAlpha(float alpha) => BlockCanvasOverlay.Color = BlockCanvasOverlay.Color.WithAlpha(alpha);

    /// <summary>The blocker takes every tap but darkens nothing, above the panels.</summary>
    public void ClearBlock(int sortingOrder)
    {
        BlockCanvasOverlay.Color = Color.Clear;
        BlockCanvas.SortingOrder = sortingOrder;
    }

    /// <summary>The look an order walkthrough leaves the blocker in, whatever look it had before.</summary>
    public void SettleBlock()
    {
        BlockCanvasOverlay.Color = SettledBlockOverlay;
        BlockCanvas.SortingOrder = SettledBlockSortingOrder;
    }

    public async Task Show2dPointerAndDisableAfterTask(
        SceneObject clickableObject, FingerPosition fingerPosition, Func<Task> task, bool block)
    {
        int orderBefore = UIPointerCanvas.SortingOrder;
        if (block)
            AddCanvasToObject(clickableObject);
        else
            UIPointerCanvas.SortingOrder = (Canvas.Around(clickableObject)?.SortingOrder ?? 0) + 1;

        await PointAt(clickableObject, fingerPosition, edge => Centre(clickableObject) + edge / 1.5f, task);

        if (block)
            RemoveCanvasFromObject(clickableObject);
        else
            UIPointerCanvas.SortingOrder = orderBefore;
    }

    /// <summary>Here the finger is placed from the control's pivot, which the menus set to suit the goal's difference.</summary>
    public async Task Show2dPointerAndDisableAfterTask(
        SceneObject clickableObject, FingerPosition fingerPosition, Func<Task> task, Vector2 difference, float animationSpeed)
    {
        SetFingerSpeed(animationSpeed);
        AddCanvasToObject(clickableObject);
        await PointAt(clickableObject, fingerPosition, edge => edge + difference, task);
        RemoveCanvasFromObject(clickableObject);
    }

    public async Task Show2dPointerAndDisableAfterTask(float x, float y, Func<Task> task, SceneObject clickableObject, float animationSpeed)
    {
        SetFingerSpeed(animationSpeed);
        await Wait.Milliseconds(FingerDelayMs);
        Pointer2d.AnchoredPosition = new(x, y);
        await ShowDuring(task, Pointer2d, clickableObject);
    }

    /// <summary>
    /// Shows the finger over a thing in the world until the task ends. The menu is shut off meanwhile, whatever the goal
    /// switched off of it, so that no side-bar button carries the camera away from what the finger shows.
    /// </summary>
    public async Task Show3DPointer(SceneObject target, Func<Task> task, float yOffset)
    {
        WorldPointerCanvas.Position = target.Position + new Vector3(0, yOffset, 0);
        bool menuWasOn = MainMenuGraphicRaycaster.Enabled;
        MainMenuGraphicRaycaster.Enabled = false;
        try
        {
            await ShowDuring(task, WorldPointerCanvas, target);
        }
        finally
        {
            MainMenuGraphicRaycaster.Enabled = menuWasOn;
        }
    }

    private async Task PointAt(SceneObject clickableObject, FingerPosition fingerPosition, Func<Vector2, Vector2> place, Func<Task> task)
    {
        await Wait.Milliseconds(FingerDelayMs);
        var half = ((RectObject)clickableObject).Size / 2;
        (Vector2 edge, Vector3 angles) = fingerPosition switch
        {
            FingerPosition.Top => (half with { X = 0 }, new Vector3(-180, 0, 0)),
            FingerPosition.Bottom => (-half with { X = 0 }, Vector3.Zero),
            FingerPosition.Left => (-half with { Y = 0 }, new Vector3(0, 0, -90)),
            FingerPosition.Right => (half with { Y = 0 }, new Vector3(0, 0, 90)),
            _ => throw new ArgumentOutOfRangeException(nameof(fingerPosition)),
        };

        clickableObject.AddChild(Pointer2d);
        Pointer2d.EulerAngles = angles;
        Pointer2d.LocalScale = Vector3.One;
        Pointer2d.LocalPosition = new(place(edge), 0);

        await ShowDuring(task, Pointer2d, clickableObject);
        TutorialFingerParents.AddChild(Pointer2d);
    }

    private async Task ShowDuring(Func<Task> task, SceneObject finger, SceneObject target)
    {
        // The finger finds its place on the target as it is shown, so the target comes first.
        Target = target;
        finger.Active = true;
        await task();
        (finger.Active, Target) = (false, null);
    }

    private static Vector2 Centre(SceneObject control) => ((RectObject)control).Rect.Center;

    private void SetFingerSpeed(float speed) => Pointer2d.FindInChildren<Animator>()!.Speed = speed;
}
