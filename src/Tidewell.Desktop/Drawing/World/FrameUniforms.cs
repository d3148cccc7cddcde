using System.Runtime.InteropServices;

namespace Tidewell.Desktop;

/// <summary>The Frame block of common.glsl, member for member.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct FrameUniforms(
    Matrix4x4 SunProjection,
    Matrix4x4 SkyProjection,
    Vector3 ToSun,
    float Time,
    Color Shallows,
    Color Deep,
    Vector2 ChartCenter,
    float ChartSide,
    float PixelSize);
