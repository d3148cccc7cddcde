namespace Tidewell.Content;

/// <summary>The heights of the flat coverings of the ground, which hide one another in this order and end underfoot.</summary>
internal static class Layer
{
    public const float Earth = -0.045f;
    public const float Meadow = -0.04f;
    public const float Sand = -0.03f;
    public const float Track = -0.025f;
    public const float Joints = -0.02f;
    public const float Paving = -0.015f;
    public const float Verge = -0.01f;
    public const float Road = -0.005f;
    public const float Paint = 0.002f;
}
