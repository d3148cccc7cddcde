using NWaves.Filters.BiQuad;
using NWaves.Utils;

namespace Tidewell.Content;

/// <summary>Lays notes and noises into one sound. Times are in seconds, and notes are written like "C5".</summary>
public sealed class Synth
{
    private const int Rate = AudioClip.SampleRate;
    private const float Peak = 0.8f;

    private readonly Dictionary<(Instrument, int), float[]> _notes = [];
    private readonly Random _noise = new(1);
    private readonly float[] _samples;
    private readonly bool _loops;

    private Synth(float[] samples, bool loops) => (_samples, _loops) = (samples, loops);

    /// <summary>A sound that starts and ends in silence.</summary>
    public static AudioClip Sound(float seconds, Action<Synth> compose) => Make(seconds, loops: false, compose);

    /// <summary>A sound with no seam: whatever rings past its end carries on at its beginning.</summary>
    public static AudioClip Loop(float seconds, Action<Synth> compose) => Make(seconds, loops: true, compose);

    public static void FadeEnds(float[] samples, float inSeconds, float outSeconds)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= Smooth(i / (inSeconds * Rate)) * Smooth((samples.Length - 1 - i) / (outSeconds * Rate));

        static float Smooth(float part) => part >= 1 ? 1 : part * part * (3 - 2 * part);
    }

    /// <summary>Plays notes one after another, <paramref name="step"/> apart; "-" is a rest. No step makes a chord.</summary>
    public Synth Play(Instrument instrument, string notes, float at = 0, float step = 0, float level = 1)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
        {
            if (note == "-")
                continue;

            int pitch = PitchOf(note);
            if (!_notes.TryGetValue((instrument, pitch), out var samples))
                _notes[(instrument, pitch)] = samples = instrument.Render(pitch);

            Add(samples, at + index * step, level);
        }

        return this;
    }

    /// <summary>A tone that slides from one note to another as it dies away: a bubble going up, a thud going down.</summary>
    public Synth Slide(string from, string to, float seconds, float at = 0, float level = 1)
    {
        var (start, end) = (Scale.PitchToFreq(PitchOf(from)), Scale.PitchToFreq(PitchOf(to)));
        var samples = new float[(int)(seconds * Rate)];
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            phase += Math.Tau * start * Math.Pow(end / start, (double)i / samples.Length) / Rate;
            samples[i] = (float)Math.Sin(phase);
        }

        FadeEnds(samples, 0.003f, seconds * 0.8f);
        return Add(samples, at, level);
    }

    /// <summary>Noise that swells and ebbs while its colour moves: wind, surf, paper.</summary>
    public Synth Whoosh(float fromHz, float toHz, float seconds, float at = 0, float level = 1) =>
        Add(Noise(fromHz, toHz, seconds, attackSeconds: seconds * 0.4f), at, level);

    /// <summary>Noise that starts at once and dies away: a crack, a splash, a shaker.</summary>
    public Synth Burst(float hz, float seconds, float at = 0, float level = 1) =>
        Add(Noise(hz, hz * 0.6f, seconds, attackSeconds: 0.002f), at, level);

    private static AudioClip Make(float seconds, bool loops, Action<Synth> compose) => new(seconds, samples =>
    {
        compose(new(samples, loops));
        Reverb.Apply(samples, loops);
        if (!loops)
            FadeEnds(samples, 0.001f, seconds * 0.25f);

        float gain = Peak / samples.Max(MathF.Abs);
        foreach (ref float sample in samples.AsSpan())
            sample *= gain;
    });

    // There are no sharps or flats to write, so everything is in C major.
    private static int PitchOf(string note) => "C D EF G A B".IndexOf(note[0]) + 12 * (note[1] - '0' + 1);

    private float[] Noise(float fromHz, float toHz, float seconds, float attackSeconds)
    {
        const int RetuneSamples = 64;
        const float Sharpness = 1.4f;
        var samples = new float[(int)(seconds * Rate)];
        var band = new BandPassFilter(fromHz / Rate, Sharpness);
        var ceiling = new LowPassFilter(Math.Min(0.4, 2 * Math.Max(fromHz, toHz) / Rate), 0.7);
        for (int i = 0; i < samples.Length; i++)
        {
            float hz = fromHz * MathF.Pow(toHz / fromHz, (float)i / samples.Length);
            if (i % RetuneSamples == 0)
                band.Change(hz / Rate, Sharpness);

            // A low band lets less through, so it is made up to the same loudness.
            samples[i] = ceiling.Process(band.Process(_noise.NextSingle() * 2 - 1)) * MathF.Sqrt(6000 / hz);
        }

        FadeEnds(samples, attackSeconds, seconds - attackSeconds);
        return samples;
    }

    private Synth Add(float[] part, float at, float level)
    {
        int start = (int)(at * Rate);
        int count = _loops ? part.Length : Math.Min(part.Length, _samples.Length - start);
        for (int i = 0; i < count; i++)
            _samples[(start + i) % _samples.Length] += part[i] * level;

        return this;
    }
}
