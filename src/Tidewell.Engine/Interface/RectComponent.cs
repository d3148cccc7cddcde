namespace Tidewell.Engine;

/// <summary>A component that lives on an interface object.</summary>
public abstract class RectComponent : Component
{
    public RectObject Rect => (RectObject)Object;

    private protected void InvalidateLayouts()
    {
        if (IsAttached)
            Rect.InvalidateLayouts();
    }
}
