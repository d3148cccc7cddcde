using NWaves.Utils;

namespace Tidewell.Content;

/// <summary>A voice made of decaying sine partials. A partial's ratio multiplies the note's frequency.</summary>
public sealed class Instrument(
    float seconds, float attackSeconds, params (float Ratio, float Level, float DecaySeconds)[] partials)
{
    public static readonly Instrument Marimba = new(0.9f, 0.003f, (1, 1, 0.2f), (4, 0.22f, 0.04f), (10, 0.04f, 0.012f));
    public static readonly Instrument Kalimba = new(1.3f, 0.003f, (1, 1, 0.34f), (2, 0.14f, 0.16f), (6, 0.07f, 0.025f));
    public static readonly Instrument Bell =
        new(1.6f, 0.002f, (1, 1, 0.42f), (2, 0.3f, 0.26f), (3, 0.12f, 0.14f), (4, 0.08f, 0.07f));
    public static readonly Instrument Coin = new(0.45f, 0.001f, (1, 1, 0.09f), (2, 0.3f, 0.06f), (3.01f, 0.2f, 0.03f));
    public static readonly Instrument Wood = new(0.1f, 0.001f, (1, 1, 0.016f), (2.4f, 0.45f, 0.008f), (4.1f, 0.2f, 0.004f));
    public static readonly Instrument Bass = new(0.9f, 0.008f, (1, 1, 0.36f), (2, 0.45f, 0.2f), (3, 0.16f, 0.1f));

    public static readonly Instrument Pluck =
        new(0.8f, 0.003f, (1, 1, 0.2f), (2, 0.5f, 0.12f), (3, 0.3f, 0.07f), (4, 0.14f, 0.05f), (5, 0.08f, 0.03f));

    // The slightly detuned partials beat against each other, which is what makes these two sound blown and bowed.
    public static readonly Instrument Pad = new(3.2f, 0.7f, (1, 1, 3), (1.003f, 0.5f, 3), (2, 0.2f, 2), (2.995f, 0.06f, 2));

    public static readonly Instrument Horn = new(
        0.9f, 0.04f, (1, 1, 4), (1.004f, 0.3f, 4),
        (2, 0.75f, 3), (3, 0.5f, 2), (4, 0.28f, 1), (5, 0.16f, 0.8f), (6, 0.07f, 0.5f));

    /// <summary>The same voice, held for another length.</summary>
    public Instrument Lasting(float length) => new(length, attackSeconds, partials);

    /// <param name="pitch">In semitones; 69 is the A of 440 Hz.</param>
    public float[] Render(int pitch)
    {
        const float HighestHz = 12000;
        var samples = new float[(int)(seconds * AudioClip.SampleRate)];
        foreach (var (ratio, level, decaySeconds) in partials)
        {
            double hz = Scale.PitchToFreq(pitch) * ratio;
            for (int i = 0; hz < HighestHz && i < samples.Length; i++)
            {
                double time = (double)i / AudioClip.SampleRate;
                samples[i] += (float)(level * Math.Sin(Math.Tau * hz * time) * Math.Exp(-time / decaySeconds));
            }
        }

        Synth.FadeEnds(samples, attackSeconds, seconds * 0.3f);
        return samples;
    }
}
