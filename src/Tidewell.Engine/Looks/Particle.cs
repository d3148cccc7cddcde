/*
 * Works out a particle's place, size, turn and colour directly from its style, number and age. The
 * number seeds Luck, whose draws then come in a fixed order, so adding, removing or moving a draw
 * changes those after it. ParticleEmitter calls At for each living particle whenever particles are
 * collected.
 */
namespace Tidewell.Engine;

/// <summary>
/// One particle at one moment. It follows from its number and age alone, so nothing is simulated between pictures.
/// </summary>
public readonly record struct Particle(Matrix4x4 ToWorld, Color Color)
{
    internal static Particle At(ParticleStyle style, in Matrix4x4 emitter, int number, float age)
    {
        var luck = new Luck((uint)number);
        float life = age / style.LifeSeconds;
        // The distance factor for a speed that decays exponentially: with drag 2, one second
        // carries it 0.43 times its speed. Zero drag needs its own case to avoid dividing by zero.
        float flown = style.Drag > 0 ? (1 - MathF.Exp(-style.Drag * age)) / style.Drag : age;
        Vector3 start = luck.InCube() * style.Area;
        Vector3 velocity = luck.InCone(style.SpreadDegrees) * style.Speed * luck.Between(0.6f, 1);
        // Acceleration is added after the transform, so the emitter's turn and scale don't affect
        // it.
        Vector3 position = Vector3.Transform(start + velocity * flown, emitter) + style.Acceleration * (age * age / 2);

        // Swells in over the first tenth of life, then shrinks slowly at first: 0.94 at half life,
        // 0 at the end.
        float presence = MathF.Min(1, life * 10) * (1 - life * life * life * life);
        float size = style.Size * luck.Between(0.7f, 1.15f) * float.Lerp(1, style.Growth, life) * presence;
        float turn = float.DegreesToRadians(style.SpinDegreesPerSecond) * (age + luck.Between(0, 4));
        Matrix4x4 toWorld = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromAxisAngle(luck.InCone(180), turn);
        toWorld.Translation = position;
        // The draw stays below the count, so the cast gives a valid index as long as the style has
        // a colour.
        return new Particle(toWorld, style.Colors[(int)luck.Between(0, style.Colors.Count)]);
    }

    /// <summary>The same draws for the same particle in every picture.</summary>
    private struct Luck(uint state)
    {
        public float Between(float min, float max)
        {
            // Each draw changes the state, so Luck must be kept in a variable that can be written,
            // not a readonly copy.
            state = state * 747796405 + 2891336453;
            uint word = ((state >> (int)((state >> 28) + 4)) ^ state) * 277803737;
            return float.Lerp(min, max, (((word >> 22) ^ word) >> 16) / 65536f);
        }

        public Vector3 InCube() => new(Between(-1, 1), Between(-1, 1), Between(-1, 1));

        public Vector3 InCone(float degrees)
        {
            // Drawing the cosine evenly spreads directions evenly over the cap instead of crowding
            // them round the axis. At 180 degrees it covers the whole ball, as the spin axis
            // needs.
            float up = Between(MathF.Cos(float.DegreesToRadians(degrees)), 1);
            float outward = MathF.Sqrt(MathF.Max(0, 1 - up * up));
            (float sin, float cos) = MathF.SinCos(Between(0, MathF.Tau));
            return new Vector3(sin * outward, up, cos * outward);
        }
    }
}
