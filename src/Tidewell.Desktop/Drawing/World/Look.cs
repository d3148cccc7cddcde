namespace Tidewell.Desktop;

/// <summary>All that decides how a mesh renderer appears at one moment.</summary>
internal readonly record struct Look(Mesh Mesh, Material Material, Color Tint, Matrix4x4 ToWorld)
{
    public Bounds Bounds => Mesh.Bounds.Transformed(ToWorld);

    public static Look Of(MeshRenderer renderer, Mesh mesh) =>
        new(mesh, renderer.Material, renderer.Material.Tint * renderer.Tint, renderer.LimbToWorld(0));
}
