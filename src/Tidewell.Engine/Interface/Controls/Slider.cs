namespace Tidewell.Engine;

/// <summary>Shows a value between two bounds by how far its fill reaches across the fill's parent.</summary>
public sealed class Slider : RectComponent
{
    private float _value;

    public RectObject? Fill
    {
        get;
        set => Change(ref field, value);
    }

    public float MinValue
    {
        get;
        set => Change(ref field, value);
    }

    public float MaxValue
    {
        get;
        set => Change(ref field, value);
    } = 1;

    /// <summary>Read within the bounds, whichever of the three was set first.</summary>
    public float Value
    {
        get => Math.Max(MinValue, Math.Min(_value, MaxValue));
        set => Change(ref _value, float.IsNaN(value) ? MinValue : value);
    }

    /// <summary>From 0 to 1. With equal bounds there is nothing left to reach, so it is 1.</summary>
    public float NormalizedValue
    {
        get => MaxValue > MinValue ? (Value - MinValue) / (MaxValue - MinValue) : 1;
        set => Value = float.Lerp(MinValue, MaxValue, value);
    }

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        if (Fill is null)
            return;

        Fill.AnchorMin = Anchor.BottomLeft;
        Fill.AnchorMax = new Vector2(NormalizedValue, 1);
    }
}
