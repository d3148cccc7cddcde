namespace Tidewell.Packages;

/// <summary>A box in the scene. One that rides a belt has a walker and a record; one on a pile has neither.</summary>
public sealed class PackageGameObject : Component
{
    public required MeshRenderer MeshFilter { get; init; }
    public Walker? NavMeshAgent { get; init; }
    public Package? Package { get; set; }

    /// <summary>Set on belt boxes, which go back to their pool as soon as they are hidden.</summary>
    internal Action? Hidden { get; set; }

    protected override void OnDisabled()
    {
        if (!Object.Active)
            Hidden?.Invoke();
    }
}
