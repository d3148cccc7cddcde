namespace Tidewell.Content;

/// <summary>
/// The land and sea round a site, laid piece by piece. Each piece claims its ground and scattering fills only what is left,
/// so a map lays its coast first, then roads and buildings, and plants last. The same calls always give the same picture.
/// </summary>
public sealed partial class Landscape
{
    public const float SeaLevel = -1.1f;

    /// <summary>Further from the map's origin than any view reaches.</summary>
    public const float Horizon = 110;

    private readonly Plot _panLimits;
    private readonly Dice _dice = new(seed: 7);
    private readonly Claims _claims = new();
    private readonly SceneObject _root = new("Landscape");
    private SceneObject _group;

    public Landscape(Plot panLimits)
    {
        (_panLimits, _group) = (panLimits, _root);
        _root.AddChild(Undeveloped);
    }

    public static Plot Everywhere => new(x: (-Horizon, Horizon), z: (-Horizon, Horizon));

    /// <summary>What goes when the operation center is built.</summary>
    public SceneObject Undeveloped { get; } = new("Undeveloped land");

    /// <summary>What comes with the operation center, which takes it as its own.</summary>
    public SceneObject Developed { get; } = new("Developed land");

    public SceneObject Build()
    {
        _root.Add(Liveliness());
        return _root;
    }

    /// <summary>Lays pieces into <see cref="Developed"/> or <see cref="Undeveloped"/>.</summary>
    public void Within(SceneObject group, Action lay)
    {
        _group = group;
        lay();
        _group = _root;
    }

    /// <summary>Keeps scattered things off some ground.</summary>
    public void KeepClear(Plot plot) => _claims.Take(plot);

    /// <summary>Stands a model on the ground, or on the sea where there is none.</summary>
    public SceneObject Put(Mesh model, Vector2 at, float heading = 0, float scale = 1)
    {
        var piece = Stand(model, at.AtHeight(HeightAt(at)), heading, scale);
        _claims.Take(Footprint(piece));
        return piece;
    }

    /// <summary>Stands a model where people walk, so that they go round it.</summary>
    public SceneObject PutSolid(Mesh model, Vector2 at, float heading = 0)
    {
        var piece = Put(model, at, heading);
        _group.AddChild(Footprint(piece).Solid());
        return piece;
    }

    private static Plot Footprint(SceneObject piece)
    {
        var bounds = piece.Get<MeshRenderer>().Bounds;
        return new(x: (bounds.Min.X, bounds.Max.X), z: (bounds.Min.Z, bounds.Max.Z));
    }

    private SceneObject Stand(Mesh model, Vector3 at, float heading = 0, float scale = 1)
    {
        var piece = _group.AddChild(Parts.Fixed("Scenery", model, at));
        (piece.LocalRotation, piece.LocalScale) = (Rotations.Heading(heading), new(scale));
        return piece;
    }

    /// <summary>Whether something here could show in the widest window, zoomed right out and panned as far as it goes.</summary>
    private bool CanBeSeen(Vector2 spot)
    {
        const float WidestWindow = 2.4f;
        const float Overhang = 5;
        const float HalfHeight = Camera.FarthestZoom * Camera.UnitsPerZoom / 2;
        var offset = spot.AtHeight(0) - _panLimits.Center;
        var pan = _panLimits.Size.AtHeight(0) / 2;
        bool IsWithin(float reach, Vector3 axis) =>
            MathF.Abs(Vector3.Dot(offset, axis)) < reach + Overhang + Vector3.Dot(pan, Vector3.Abs(axis));
        return IsWithin(HalfHeight * WidestWindow, Camera.Right) && IsWithin(HalfHeight, Camera.Up);
    }
}
