namespace Tidewell.Engine;

/// <summary>What an emitter throws out, and how. Lengths are in the emitter's space, which throws along +y.</summary>
public sealed record ParticleStyle
{
    public required Mesh Mesh { get; init; }

    /// <summary>Each particle is tinted with one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>How many are thrown in one round.</summary>
    public int Count { get; init; } = 12;

    /// <summary>How long a round takes; 0 is a burst.</summary>
    public float EmitSeconds { get; init; }

    /// <summary>Whether rounds follow each other until the emitter is stopped. A loop needs a round longer than 0.</summary>
    public bool Loops { get; init; }

    public float LifeSeconds { get; init; } = 1;

    /// <summary>Half the size of the box in which they are born.</summary>
    public Vector3 Area { get; init; }

    public float Speed { get; init; } = 2;

    /// <summary>How far from straight up they may be thrown; 90 is a half ball.</summary>
    public float SpreadDegrees { get; init; } = 30;

    /// <summary>How quickly the throw dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Weight or wind, in the world's space.</summary>
    public Vector3 Acceleration { get; init; }

    public float Size { get; init; } = 1;

    /// <summary>
    /// The size at the end of life as a multiple of that at birth. Every particle pops in and shrinks away besides.
    /// </summary>
    public float Growth { get; init; } = 1;

    public float SpinDegreesPerSecond { get; init; }

    public float Glow { get; init; } = 0.5f;
}
