namespace Tidewell.Engine;

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>Bends a progress from 0 to 1. Both ends are exact.</summary>
    public static float At(this Ease ease, float t)
    {
        if (t is <= 0 or >= 1 || ease == Ease.Linear)
            return Math.Clamp(t, 0, 1);

        // The curves are listed in threes: in, out, in-out.
        (int curve, int direction) = Math.DivRem(ease - Ease.InQuad, 3);
        return direction switch
        {
            0 => In(curve, t),
            1 => 1 - In(curve, 1 - t),
            _ => t < 0.5f ? In(curve, 2 * t) / 2 : 1 - In(curve, 2 - 2 * t) / 2,
        };
    }

    private static float In(int curve, float t) => curve switch
    {
        0 => t * t,
        1 => t * t * t,
        2 => t * t * t * t * t,
        3 => 1 - MathF.Sqrt(1 - t * t),
        _ => t * t * ((Overshoot + 1) * t - Overshoot),
    };
}
