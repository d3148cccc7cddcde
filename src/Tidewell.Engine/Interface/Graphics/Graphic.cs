namespace Tidewell.Engine;

/// <summary>Something that is drawn in an interface object's rectangle. An object has at most one.</summary>
public abstract class Graphic : RectComponent
{
    private Glide _tint = new(Vector4.One);

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Whether the pointer stops here, however transparent the graphic is.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Multiplies the colour when drawn. Buttons show their state with it.</summary>
    public Color Tint => new(_tint.Value.X, _tint.Value.Y, _tint.Value.Z, _tint.Value.W);

    /// <summary>Moves the tint, alpha included, in real time.</summary>
    public void CrossFadeTint(Color tint, float seconds) => _tint = _tint.Towards(new(tint.R, tint.G, tint.B, tint.A), seconds);
}
