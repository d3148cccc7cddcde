namespace Tidewell.Tutorial;

/// <summary>
/// How the darkening and the lightening quad stand in the world. The light falls on what the spotlight is shown on;
/// without angles it keeps those it has.
/// </summary>
public sealed record Spotlight(Vector2 LightSize)
{
    public Vector3 Dark { get; init; } = new(-16.2f, 21.7f, 28.8f);
    public Vector3 DarkAngles { get; init; } = new(37, 135, 0);
    public Vector3 DarkSize { get; init; } = new(25, 27, 25);
    public Vector3? LightAngles { get; init; }
}
