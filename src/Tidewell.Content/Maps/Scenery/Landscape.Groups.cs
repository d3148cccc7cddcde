namespace Tidewell.Content;

public sealed partial class Landscape
{
    /// <summary>Stands copies evenly along a line, with one at each end.</summary>
    public void Row(Mesh model, Vector2 from, Vector2 to, float spacing, float heading = 0)
    {
        foreach (var at in Curves.Evenly([from, to], spacing).Where(CanBeSeen))
            Put(model, at, heading);
    }

    /// <summary>Joins lengths of fence, each two metres along its z, from corner to corner.</summary>
    public void Fence(Mesh length, params Vector2[] corners) => Join([length], corners, modelLength: 2);

    /// <summary>Stands houses wall to wall from west to east, taking each in turn.</summary>
    public void Street(IReadOnlyList<Mesh> houses, (float From, float To) x, float z)
    {
        const float Eaves = 0.45f;
        int next = _dice.Range(0, houses.Count);
        for (float west = x.From; west < x.To; next++)
        {
            var house = houses[next % houses.Count];
            float width = house.Bounds.Size.X - Eaves;
            var at = new Vector2(west + width / 2, z + _dice.Range(-0.3f, 0.3f));
            west += width;
            if (west <= x.To && CanBeSeen(at))
                Put(house, at);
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
                for (int tier = _dice.Range(0, highest); tier >= 0; tier--)
                    Stand(_dice.Pick(Docklands.Containers), plot.Center + new Vector3(x, tier * size.Y, z));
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
                var at = new Vector2(x, z) + new Vector2(_dice.Value, _dice.Value) * spacing;
                if (plot.Contains(at) && CanBeSeen(at))
                    Strew(_dice.Pick(models), at);
            }
        }
    }

    private void Join(IReadOnlyList<Mesh> models, Vector2[] line, float modelLength)
    {
        Vector2[] joints = Curves.Evenly(line, modelLength);
        foreach (var (from, to) in joints.Zip(joints.Skip(1)).Where(joint => CanBeSeen(joint.First)))
        {
            var piece = Stand(_dice.Pick(models), ((from + to) / 2).AtHeight(0), Curves.Heading(from, to));
            piece.LocalScale = new(1, 1, Vector2.Distance(from, to) / modelLength);
        }

        Claim(line, reach: 0.3f);
    }

    private void Strew(Mesh model, Vector2 at)
    {
        // Crowns may overlap a little, so only the middle of a model needs free ground.
        const float Core = 0.3f;
        float scale = _dice.Range(0.8f, 1.2f);
        var core = Plot.Around(at, model.Bounds.Size.X * scale * Core);
        if (!_claims.IsFree(core) || HeightAt(at) == SeaLevel)
            return;

        Stand(model, at.AtHeight(HeightAt(at)), _dice.Range(0, 360f), scale);
        _claims.Take(core);
    }
}
