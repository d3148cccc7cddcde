namespace Tidewell.Content;

/// <summary>The small, soft room that all sounds share: a few damped echoes of unrelated lengths.</summary>
internal static class Reverb
{
    private const float Wet = 0.04f;
    private const float Feedback = 0.72f;
    private const float Damping = 0.45f;
    private const int TailSamples = 2 * AudioClip.SampleRate;

    private static readonly int[] EchoSamples = [1117, 1277, 1423, 1559, 1693, 1871];

    public static void Apply(float[] samples, bool loops)
    {
        float[] dry = [.. samples];
        foreach (int length in EchoSamples)
        {
            var line = new float[length];
            float damped = 0;

            // A loop begins in the echo of its own end.
            for (int i = loops ? -Math.Min(TailSamples, dry.Length) : 0, slot = 0; i < dry.Length; i++)
            {
                float echo = line[slot];
                damped = float.Lerp(echo, damped, Damping);
                line[slot] = dry[i < 0 ? i + dry.Length : i] + damped * Feedback;
                slot = slot + 1 == length ? 0 : slot + 1;
                if (i >= 0)
                    samples[i] += echo * Wet;
            }
        }
    }
}
