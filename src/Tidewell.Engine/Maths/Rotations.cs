namespace Tidewell.Engine;

/// <summary>Rotations in degrees. Heading 0 is +z and 90 is +x; Euler angles apply z, then x, then y.</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion Heading(float degrees) => Euler(0, degrees, 0);

    public static float HeadingOf(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));

    /// <summary>The Euler angles of a rotation, each from 0 up to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float level = float.Hypot(m.M31, m.M33);
        float pitch = MathF.Atan2(-m.M32, level);

        // Looking straight up or down, heading and roll turn about the same axis; the heading takes it all.
        bool upright = level < 1e-4f;
        float heading = upright ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        float roll = upright ? 0 : MathF.Atan2(m.M12, m.M22);
        return new(WholeTurn(pitch), WholeTurn(heading), WholeTurn(roll));
    }

    /// <summary>The shortest signed turn from one angle to another.</summary>
    public static float Between(float fromDegrees, float toDegrees) => MathF.IEEERemainder(toDegrees - fromDegrees, 360);

    private static float WholeTurn(float radians)
    {
        float degrees = float.RadiansToDegrees(radians);
        return degrees < -1e-3f ? degrees + 360 : MathF.Max(degrees, 0);
    }
}
