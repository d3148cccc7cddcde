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

    private Dice Dice { get; } = new(seed: 7);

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

    /// <summary>Lets scattered things onto ground that was claimed.</summary>
    public void Reopen(Plot plot) => _claims.Release(plot);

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

    /// <summary>Stands copies evenly along a line, with one at each end.</summary>
    public void Row(Mesh model, Vector2 from, Vector2 to, float spacing, float heading = 0)
    {
        foreach (var at in Curves.Evenly([from, to], spacing).Where(CanBeSeen))
            Put(model, at, heading);
    }

    /// <summary>Joins lengths of fence, each two metres along its z, from corner to corner.</summary>
    public void Fence(Mesh length, params Vector2[] corners) => Join([length], corners, modelLength: 2);

    /// <summary>Stands houses wall to wall from west to east, no two neighbours alike.</summary>
    public void Street(IReadOnlyList<Mesh> houses, (float From, float To) x, float z)
    {
        const float Eaves = 0.45f;
        int house = Dice.Range(0, houses.Count);
        for (float west = x.From; west < x.To; house = (house + Dice.Range(1, 4)) % houses.Count)
        {
            float width = houses[house].Bounds.Size.X - Eaves;
            var at = new Vector2(west + width / 2, z + Dice.Range(-0.3f, 0.3f));
            west += width;
            if (west <= x.To && CanBeSeen(at))
                Put(houses[house], at);
        }
    }

    /// <summary>Fills a plot with stacks of containers.</summary>
    public void Containers(Plot plot, int highest)
    {
        var size = Docklands.ContainerSize;
        KeepClear(plot);
        foreach (float x in Masonry.Bays(plot.Size.X, size.X + 0.1f))
        {
            foreach (float z in Masonry.Bays(plot.Size.Y, size.Z + 0.2f).Where(z => CanBeSeen(plot.Middle + new Vector2(x, z))))
            {
                for (int tier = Dice.Range(0, highest); tier >= 0; tier--)
                    Stand(Dice.Pick(Docklands.Containers), plot.Center + new Vector3(x, tier * size.Y, z));
            }
        }
    }

    /// <summary>Hangs pennants between the heads of lamps or poles.</summary>
    public void Bunting(float height, params Vector2[] poles) => Stand(Shapes.Build(s =>
    {
        using var wind = s.Swaying(0.8f);
        foreach (var (from, to) in poles.Zip(poles.Skip(1)))
            s.Bunting(from.AtHeight(height), to.AtHeight(height));
    }), default);

    /// <summary>Strews models over the free land of a plot, about a spacing apart, each turned and sized by chance.</summary>
    public void Scatter(Plot plot, float spacing, params IReadOnlyList<Mesh> models)
    {
        for (float x = plot.West; x < plot.East; x += spacing)
        {
            for (float z = plot.Back; z < plot.Front; z += spacing)
            {
                var at = new Vector2(x, z) + new Vector2(Dice.Value, Dice.Value) * spacing;
                if (plot.Contains(at) && CanBeSeen(at))
                    Strew(Dice.Pick(models), at);
            }
        }
    }

    private static Plot Footprint(SceneObject piece)
    {
        var bounds = piece.Get<MeshRenderer>().Bounds;
        return new(x: (bounds.Min.X, bounds.Max.X), z: (bounds.Min.Z, bounds.Max.Z));
    }

    private void Join(IReadOnlyList<Mesh> models, Vector2[] line, float modelLength)
    {
        Vector2[] joints = Curves.Evenly(line, modelLength);
        foreach (var (from, to) in joints.Zip(joints.Skip(1)).Where(joint => CanBeSeen(joint.First)))
        {
            var piece = Stand(Dice.Pick(models), ((from + to) / 2).AtHeight(0), Curves.Heading(from, to));
            piece.LocalScale = new(1, 1, Vector2.Distance(from, to) / modelLength);
        }

        Claim(line, reach: 0.3f);
    }

    private void Strew(Mesh model, Vector2 at)
    {
        // Crowns may overlap a little, so only the middle of a model needs free ground.
        const float Core = 0.3f;
        float scale = Dice.Range(0.8f, 1.2f);
        var core = Plot.Around(at, model.Bounds.Size.X * scale * Core);
        if (!_claims.IsFree(core) || HeightAt(at) == SeaLevel)
            return;

        Stand(model, at.AtHeight(HeightAt(at)), Dice.Range(0, 360f), scale);
        _claims.Take(core);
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
