/*
 * Makes placed scene objects, with or without a mesh, and holds small extensions for hiding an
 * object and raising a ground point into space.
 */
namespace Tidewell.Content;

/// <summary>The small objects that a map is put together from.</summary>
public static class Parts
{
    public static SceneObject Marker(string name, Vector3 at, float heading = 0) =>
        new(name) { LocalPosition = at, LocalRotation = Rotations.Heading(heading) };

    /// <summary>Something that stays where it is put.</summary>
    public static SceneObject Fixed(string name, Mesh mesh, Vector3 at = default) =>
        new(name) { LocalPosition = at, Components = [new MeshRenderer { Mesh = mesh, Still = true }] };

    public static SceneObject Moving(string name, Mesh mesh, Vector3 at = default) =>
        new(name) { LocalPosition = at, Components = [new MeshRenderer { Mesh = mesh }] };

    /// <summary>
    /// Changes the object itself and returns the same instance, so the call can end a chain.
    /// </summary>
    public static SceneObject Hidden(this SceneObject part)
    {
        part.Active = false;
        return part;
    }

    /// <summary>
    /// The second ground coordinate becomes z: (2, 5) at height 1 gives (2, 1, 5).
    /// </summary>
    public static Vector3 AtHeight(this Vector2 ground, float height) => new(ground.X, height, ground.Y);
}
