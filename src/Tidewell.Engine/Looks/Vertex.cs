using System.Runtime.InteropServices;

namespace Tidewell.Engine;

/// <summary>A corner of a mesh, packed as it is drawn.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex
{
    private readonly Vector3 _position;
    private readonly sbyte _normalX, _normalY, _normalZ, _sway;
    private readonly byte _red, _green, _blue, _glow;
    private readonly int _limb;

    public Vertex(Vector3 position, Vector3 normal, Color color, float glow = 0, float sway = 0, int limb = 0)
    {
        var scaled = Vector3.Round(normal * (sbyte.MaxValue / MathF.Max(normal.Length(), 1e-12f)));
        _position = position;
        (_normalX, _normalY, _normalZ) = ((sbyte)scaled.X, (sbyte)scaled.Y, (sbyte)scaled.Z);
        (_red, _green, _blue, _glow) = (ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(glow));
        _sway = (sbyte)(ToByte(sway) / 2);
        _limb = limb;
    }

    public Vector3 Position => _position;

    public Vector3 Normal => new Vector3(_normalX, _normalY, _normalZ) / sbyte.MaxValue;

    public Color Color => new(_red / 255f, _green / 255f, _blue / 255f, 1);

    /// <summary>From 0 to 1: how far the colour ignores light and shade.</summary>
    public float Glow => _glow / 255f;

    /// <summary>From 0 to 1: how far the wind moves it.</summary>
    public float Sway => _sway / (float)sbyte.MaxValue;

    public int Limb => _limb;

    private static byte ToByte(float share) => (byte)(Math.Clamp(share, 0, 1) * 255 + 0.5f);
}
