namespace Tidewell.Tutorial;

/// <summary>Where the darkening and the lightening quad stand in the world. Without angles the light keeps those it has.</summary>
public sealed record Spotlight(Vector3 Light, Vector2 LightSize)
{
    public Vector3 Dark { get; init; } = new(-16.2f, 21.7f, 28.8f);
    public Vector3 DarkAngles { get; init; } = new(37, 135, 0);
    public Vector3 DarkSize { get; init; } = new(25, 27, 25);
    public Vector3? LightAngles { get; init; }

    /// <summary>
    /// The same spotlight with its light hung where, seen from the map's camera, it falls on that spot of the ground:
    /// above it, at the same height, towards the camera.
    /// </summary>
    public Spotlight Over(Vector3 ground) => this with { Light = new(ground.X - Light.Y * CameraSlope, Light.Y, ground.Z + Light.Y * CameraSlope) };

    /// <summary>How far a height shifts a point towards the camera, on each of x and z.</summary>
    private const float CameraSlope = 0.94f;
}
