namespace Tidewell.Engine;

/// <summary>
/// Shows the objects under it. A root canvas fills the screen or floats in the world facing the camera;
/// a nested one can lift its part of the tree to a sorting order of its own.
/// </summary>
public sealed class Canvas : RectComponent
{
    /// <summary>Stands at its object's world position, where its scale gives the world units to a canvas unit.</summary>
    public bool IsWorldSpace { get; init; }

    /// <summary>Comes in front of every other canvas of the same order.</summary>
    public bool IsBlocker { get; set; }

    /// <summary>While it shows, every button of the canvases drawn under it looks as if it could not be pressed.</summary>
    public bool ShutsOutButtonsBelow { get; set; }

    /// <summary>
    /// Sorts it by its own order rather than its parent's. What stands in the world is sorted only among the world's canvases,
    /// which all lie under the screen's, whatever their orders.
    /// </summary>
    public bool OverrideSorting { get; set; }

    /// <summary>Decides drawing and hits alike. A nested canvas that does not override reports its parent's.</summary>
    public int SortingOrder
    {
        get => OverrideSorting ? field : ParentCanvas?.SortingOrder ?? field;
        set;
    }

    public bool IsRoot => ParentCanvas is null;

    /// <summary>Whether it floats in the world: a world canvas, or a part of one that has a canvas of its own.</summary>
    public bool StandsInWorld => IsWorldSpace || ParentCanvas is { StandsInWorld: true };

    /// <summary>Whether it is sorted on its own rather than drawn in its place in the parent canvas.</summary>
    public bool IsLayer => OverrideSorting || IsRoot;

    /// <summary>The canvases that are showing, back to front.</summary>
    public static IReadOnlyList<Canvas> Layers => InterfaceState.Current.SortedLayers();

    internal Canvas? ParentCanvas => Around(Object.Parent);

    internal (bool OnScreen, int Order, bool IsBlocker, bool IsLifted) Rank =>
        (!StandsInWorld, SortingOrder, IsBlocker, !IsRoot);

    /// <summary>Brings every layout up to date now instead of at the end of the step.</summary>
    public static void UpdateAll() => InterfaceState.Current.UpdateLayouts();

    /// <summary>The object's own canvas, or else the nearest above it.</summary>
    public static Canvas? Around(SceneObject? obj)
    {
        for (; obj != null; obj = obj.Parent)
        {
            if (obj is RectObject { OwnCanvas: { } canvas })
                return canvas;
        }

        return null;
    }

    /// <summary>Gives an object a canvas and a hit tester, where it has none, and sorts it at the given order.</summary>
    public static Canvas Lift(SceneObject obj, int sortingOrder)
    {
        var canvas = obj.Find<Canvas>() ?? obj.Add(new Canvas());
        if (obj.Find<HitTester>() is null)
            obj.Add(new HitTester());
        canvas.OverrideSorting = true;
        canvas.SortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>Takes the hit tester and the canvas off an object that has a hit tester, at once. A root canvas stays.</summary>
    public static void Drop(SceneObject obj)
    {
        var canvas = obj.Find<Canvas>();
        if (canvas is { IsRoot: true })
        {
            canvas.OverrideSorting = false;
        }
        else if (obj.Find<HitTester>() is { } hitTester)
        {
            hitTester.DestroyNow();
            canvas?.DestroyNow();
        }
    }

    protected override void OnEnabled() => InterfaceState.Current.Show(this);

    protected override void OnDisabled() => InterfaceState.Current.Hide(this);
}
