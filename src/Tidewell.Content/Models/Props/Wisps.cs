/*
 * Derives three particle styles, each a copy of the one before with some values replaced. Static
 * fields are set from top to bottom, so Steam must stay above Suds and Suds above Frost.
 */
namespace Tidewell.Content;

/// <summary>The small, endless particle effects of the props.</summary>
public static class Wisps
{
    public static readonly ParticleStyle Steam = Particles.Steam with
    {
        Count = 3,
        LifeSeconds = 1.3f,
        Area = new(0.05f, 0, 0.05f),
        Speed = 0.7f,
        Acceleration = default,
        Size = 0.12f,
        Growth = 2.4f,
    };

    public static readonly ParticleStyle Suds = Steam with
    {
        Colors = [Palette.Foam, Palette.Glass, Palette.Pink],
        Count = 7,
        Area = new(0.2f, 0, 0.12f),
        Speed = 0.9f,
        SpreadDegrees = 40,
        Growth = 1.5f,
    };

    /// <summary>
    /// Keeps the size and growth of Suds. The downward pull takes 0.81 off the upward speed within
    /// a life of 0.9 seconds.
    /// </summary>
    public static readonly ParticleStyle Frost = Suds with
    {
        Colors = [Palette.Foam],
        Count = 5,
        LifeSeconds = 0.9f,
        Speed = 0.4f,
        SpreadDegrees = 90,
        Acceleration = new(0, -0.9f, 0),
    };
}
