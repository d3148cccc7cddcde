namespace Tidewell.Desktop;

internal sealed partial class WorldRenderer
{
    private const float ParticleReach = 10;

    private readonly List<Wake> _wakes = [];
    private readonly List<Particle> _particles = [];
    private readonly HashSet<Look> _placed = [];
    private Sea? _sea;
    private LighteningQuad? _window;
    private bool _isDarkened;

    /// <summary>How many steps down their distant stand-ins moving things are drawn in this frame.</summary>
    private int _distance;

    /// <summary>Hands everything that is shown to the part of the renderer that draws it.</summary>
    private void Gather(Projection view, float pixelsPerUnit)
    {
        _distance = 0;
        foreach (float pixel in Tidewell.Content.Shapes.DistantPixels)
            _distance += 1 / pixelsPerUnit >= pixel ? 1 : 0;
        _wakes.Clear();
        _placed.Clear();
        (_sea, _window, _isDarkened) = (null, null, false);
        foreach (Visual visual in Visual.Shown)
            Gather(visual, view);

        _still.Settle();
        _movers.Upload();
    }

    private void Gather(Visual visual, Projection view)
    {
        switch (visual)
        {
            case MeshRenderer { Mesh: { } mesh } renderer:
                GatherMesh(renderer, Look.Of(renderer, mesh), view);
                break;
            case ParticleEmitter { IsPlaying: true } emitter:
                GatherParticles(emitter, view);
                break;
            case Wake wake:
                _wakes.Add(wake);
                break;
            case Sea sea:
                _sea = sea;
                break;
            case LighteningQuad window:
                _window = window;
                break;
            case DarkeningQuad:
                _isDarkened = true;
                break;
        }
    }

    private void GatherMesh(MeshRenderer renderer, in Look look, Projection view)
    {
        if (_still.Take(renderer, look) || look.Tint.A <= 0)
            return;

        Bounds bounds = renderer.Bounds;
        Bounds withShadow = Daylight.WithShadowIn(view, bounds);
        if (!Projection.Shows(withShadow))
            return;

        // A solid copy laid exactly over another of the same look adds nothing to the picture, as in a pile that has
        // grown on one spot.
        if (look.Mesh.LimbCount == 1 && look.Tint.A >= 1 && !_placed.Add(look))
            return;

        // Something just off the screen may still cast a shadow onto it.
        _movers.Add(renderer, look with { Mesh = AtDistance(look.Mesh) }, isSeen: view.Sees(bounds));
        if (look.Material.CastsShadow)
            _movingShade.Mark(withShadow);
    }

    private void GatherParticles(ParticleEmitter emitter, Projection view)
    {
        if (!view.Sees(Bounds.Around(emitter.Object.Position, new Vector3(ParticleReach))))
            return;

        _particles.Clear();
        emitter.CollectParticles(_particles);
        Mesh mesh = AtDistance(emitter.Style.Mesh);
        foreach (Particle particle in _particles)
            _movers.Add(mesh, emitter.Style.Glow, particle);
    }

    private Mesh AtDistance(Mesh mesh)
    {
        for (int step = 0; step < _distance; step++)
            mesh = mesh.Distant;
        return mesh;
    }
}
