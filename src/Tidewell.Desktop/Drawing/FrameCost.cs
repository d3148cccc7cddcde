namespace Tidewell.Desktop;

/// <summary>What one frame asked of the graphics card: the draw calls of the world and the interface, and the world's triangles.</summary>
public readonly record struct FrameCost(int DrawCalls, int Triangles);
