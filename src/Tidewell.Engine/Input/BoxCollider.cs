namespace Tidewell.Engine;

/// <summary>A box in the world that can be tapped while it is enabled. Tap handlers on its object hear of it.</summary>
public sealed class BoxCollider : Component, ITapHandler
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>What the scene wires to a tap.</summary>
    public Action? OnTap { get; set; }

    public Vector3 WorldCenter => Object.ToWorld(Center);

    /// <summary>The nearest enabled collider under a point of the screen, whatever the interface shows there.</summary>
    public static BoxCollider? At(Vector2 screenPoint)
    {
        if (Camera.Main is not { } camera)
            return null;

        var ray = camera.ScreenToRay(screenPoint);
        BoxCollider? nearest = null;
        float nearestDistance = float.MaxValue;
        foreach (var collider in LiveList<BoxCollider>.Current)
        {
            if (collider.DistanceAlong(ray.Origin, ray.Direction) is { } distance && distance < nearestDistance)
                (nearest, nearestDistance) = (collider, distance);
        }

        return nearest;
    }

    void ITapHandler.OnTap() => OnTap?.Invoke();

    protected override void OnEnabled() => LiveList<BoxCollider>.Current.Add(this);

    protected override void OnDisabled() => LiveList<BoxCollider>.Current.Remove(this);

    // The view is orthographic, so what lies behind the ray's origin is seen as well and the whole line counts.
    private float? DistanceAlong(Vector3 origin, Vector3 direction)
    {
        if (!Matrix4x4.Invert(Object.LocalToWorld, out var toLocal))
            return null;

        var from = Vector3.Transform(origin, toLocal) - Center;
        var heading = Vector3.TransformNormal(direction, toLocal);
        var lowSides = (-Size / 2 - from) / heading;
        var highSides = (Size / 2 - from) / heading;
        var entries = Vector3.Min(lowSides, highSides);
        var exits = Vector3.Max(lowSides, highSides);
        float entry = Math.Max(entries.X, Math.Max(entries.Y, entries.Z));
        return entry <= Math.Min(exits.X, Math.Min(exits.Y, exits.Z)) ? entry : null;
    }
}
