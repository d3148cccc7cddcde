namespace Tidewell.Engine;

/// <summary>Sizes or places rectangles. It runs at the end of a step in which something that it depends on changed.</summary>
public abstract class LayoutRule : RectComponent
{
    private bool _isStale;

    internal abstract void Apply();

    internal void Invalidate()
    {
        if (_isStale || !IsRunning)
            return;

        _isStale = true;
        InterfaceState.Current.Schedule(this);
    }

    internal void Refresh(bool apply)
    {
        _isStale = false;
        if (apply && IsRunning)
            Apply();
    }

    protected override void OnEnabled() => Invalidate();

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        InvalidateLayouts();
    }
}
