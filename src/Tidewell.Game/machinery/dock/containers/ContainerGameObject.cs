namespace Tidewell.Dock;

/// <summary>The container that is seen. It never moves by itself: it follows whichever machine holds it.</summary>
public sealed class ContainerGameObject : Component
{
    /// <summary>The doors, which take "Open" and "Close".</summary>
    public required Animator Animator { get; init; }

    /// <summary>The body and the doors, in the order of the meshes of a look.</summary>
    public required IReadOnlyList<MeshRenderer> Renderers { get; init; }

    public required FollowConstraint ParentConstraint { get; init; }

    /// <summary>Plays whenever the container is set down.</summary>
    public required ParticleEmitter DustParticles { get; init; }

    /// <summary>The pallets inside, which only the clip-driven forklifts take out.</summary>
    public List<PileAndPallet.PileAndPalletGameObject> PileAndPalletGameObjects { get; init; } = [];

    public IReadOnlyList<Mesh> Mesh
    {
        get => [.. Renderers.Select(renderer => renderer.Mesh!)];
        set
        {
            for (int part = 0; part < Renderers.Count; part++)
                Renderers[part].Mesh = value[part];
        }
    }
}
