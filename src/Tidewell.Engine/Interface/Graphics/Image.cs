namespace Tidewell.Engine;

/// <summary>Shows a sprite, or else a rounded box, or else a plain rectangle of its colour.</summary>
public sealed class Image : Graphic
{
    public Image() => BlocksPointer = true;

    public Sprite? Sprite
    {
        get;
        set => (field, IsPicture) = (value, true);
    }

    /// <summary>True once a sprite was assigned: a missing one then shows as nothing rather than as a rectangle.</summary>
    public bool IsPicture { get; private set; }

    public BoxStyle? Box { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool PreserveAspect { get; set; } = true;

    public bool Greyscale { get; set; }

    public FillMethod FillMethod { get; set; }

    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    public void SetNativeSize()
    {
        if (Sprite != null)
            Rect.Size = Sprite.Size;
    }

    /// <summary>The sprite's own size, or as much of it as fits in the room given, keeping its shape.</summary>
    public void SetNativeSize(Vector2 room)
    {
        if (Sprite is not { Size: var size } || size.X <= 0 || size.Y <= 0)
            return;

        Rect.Size = size * MathF.Min(1, MathF.Min(room.X / size.X, room.Y / size.Y));
    }
}
