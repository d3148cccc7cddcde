namespace Tidewell.Engine;

/// <summary>A mono sound. Its length is known at once; its samples are made in the background when first wanted.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    private readonly Lazy<Task<float[]>> _samples;

    /// <param name="fill">Writes the sound into a silent buffer of the clip's length. It runs off the game's thread.</param>
    public AudioClip(double seconds, Action<float[]> fill)
    {
        Length = seconds;
        _samples = new(() => Task.Run(() =>
        {
            var samples = new float[(int)Math.Round(seconds * SampleRate)];
            fill(samples);
            return samples;
        }));
    }

    /// <summary>In seconds.</summary>
    public double Length { get; }

    /// <summary>Starts making the samples, if nothing has yet.</summary>
    public Task<float[]> Load() => _samples.Value;
}
