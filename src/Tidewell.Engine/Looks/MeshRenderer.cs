namespace Tidewell.Engine;

/// <summary>Shows a mesh at its object.</summary>
public sealed class MeshRenderer : Visual
{
    public Mesh? Mesh { get; set; }

    public Material Material { get; set; } = Material.Plain;

    /// <summary>Multiplies the material's tint for this renderer alone. Values above 1 brighten.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>
    /// Marks ground, buildings, furniture and plants, which cost almost nothing to draw. They may still be switched, tinted or
    /// moved now and then, at the price of one slow frame; what changes every few seconds should not be marked.
    /// </summary>
    public bool Still { get; init; }

    /// <summary>
    /// The joints that the mesh's limbs follow, in limb order. A limb with no joint follows the renderer's object.
    /// </summary>
    public IReadOnlyList<SceneObject> Limbs { get; set; } = [];

    /// <summary>The box in the world that holds the mesh.</summary>
    public Bounds Bounds
    {
        get
        {
            if (Mesh is null)
                return new Bounds(Object.Position);

            Bounds bounds = Mesh.Bounds.Transformed(LimbToWorld(0));
            for (int limb = 1; limb < Mesh.LimbCount; limb++)
                bounds = bounds.Including(Mesh.Bounds.Transformed(LimbToWorld(limb)));
            return bounds;
        }
    }

    public Matrix4x4 LimbToWorld(int limb) => (limb < Limbs.Count ? Limbs[limb] : Object).LocalToWorld;
}
