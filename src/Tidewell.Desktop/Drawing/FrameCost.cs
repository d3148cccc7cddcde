namespace Tidewell.Desktop;

/// <summary>What the world's part of one frame asked of the graphics card.</summary>
public readonly record struct FrameCost(int DrawCalls, int Triangles);
