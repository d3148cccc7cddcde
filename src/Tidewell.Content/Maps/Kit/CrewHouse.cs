namespace Tidewell.Content;

/// <summary>The house that crew come out of before a voyage and go back into after it.</summary>
public sealed record CrewHouse(Plot Plot, Color Walls, Color Roof, int Storeys = 1)
{
    private const float HallWidth = 1.2f;
    private const float HallDepth = 1.6f;

    /// <summary>Just inside the door, out of sight.</summary>
    public Vector2 Hall => new(Plot.Center.X, Plot.Front - HallDepth + 0.4f);

    public SceneObject Build()
    {
        var smoke = Parts.Marker("Smoke", Plot.Center + HouseModels.ChimneyTop(Storeys));
        smoke.Add(new ParticleEmitter { Style = Particles.Steam, PlayOnEnable = true });
        return new("Crew house")
        {
            Children =
            [
                Parts.Fixed("House", HouseModels.CrewHouse(Plot.Size, Walls, Roof, Storeys), Plot.Center),
                smoke,
                Plot.Walkable(),
                (Plot with { East = Hall.X - HallWidth / 2 }).Solid(),
                (Plot with { West = Hall.X + HallWidth / 2 }).Solid(),
                (Plot with { Front = Plot.Front - HallDepth }).Solid(),
            ],
        };
    }
}
