namespace Tidewell.Engine;

/// <summary>
/// Sums a game's voices into mono samples at <see cref="AudioClip.SampleRate"/>. An audio device calls <see cref="Mix"/>
/// from any thread; with no device nothing is mixed and no clip is ever made.
/// </summary>
public sealed class AudioMixer
{
    // Gains glide over 8 ms, so that muting, stopping or fading a sound never clicks.
    private const float GainStep = 1 / (0.008f * AudioClip.SampleRate);
    private const float LimiterKnee = 0.8f;

    private readonly Lock _lock = new();
    private readonly List<Playback> _playbacks = [];

    /// <summary>Fills <paramref name="output"/> with the next stretch of sound.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_lock)
        {
            foreach (var playback in _playbacks)
                playback.AddTo(output);
        }

        foreach (ref float sample in output)
            sample = Limit(sample);
    }

    internal Playback Start(Voice voice)
    {
        var playback = new Playback(voice);
        lock (_lock)
        {
            _playbacks.RemoveAll(static old => old.HasEnded);
            _playbacks.Add(playback);
        }

        return playback;
    }

    // Many sounds at once bend smoothly towards full scale instead of clipping.
    private static float Limit(float sample)
    {
        float excess = MathF.Abs(sample) - LimiterKnee;
        const float headroom = 1 - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + headroom * MathF.Tanh(excess / headroom), sample);
    }

    /// <summary>One run of a voice. Once stopped it dies away by itself, leaving the voice free for another clip.</summary>
    internal sealed class Playback(Voice voice)
    {
        private AudioClip? _clip = voice.Clip;
        private volatile bool _stopped;
        private volatile bool _ranOut;
        private volatile float _gain;
        private int _position;
        private bool _begun;

        public bool HasEnded => _ranOut || (_stopped && _gain == 0);

        public void Stop() => _stopped = true;

        public void AddTo(Span<float> output)
        {
            // Read before the stop flag: a voice is stopped before it is given its next sound.
            var (clip, loop, target) = (voice.Clip, voice.Loop, voice.Mute ? 0 : voice.Volume);
            if (_stopped)
                (loop, target) = (false, 0);
            else if (clip != _clip)
                (_clip, _position) = (clip, 0);

            if (HasEnded || _clip?.Load() is not { IsCompletedSuccessfully: true } made)
                return;

            if (!_begun)
                (_begun, _gain) = (true, target);

            AddSamples(made.Result, output, loop, target);
        }

        private void AddSamples(float[] samples, Span<float> output, bool loop, float target)
        {
            float gain = _gain;
            foreach (ref float sample in output)
            {
                if (_position == samples.Length)
                {
                    _ranOut = !loop || samples.Length == 0;
                    if (_ranOut)
                        break;

                    _position = 0;
                }

                gain = MathF.Abs(target - gain) <= GainStep ? target : gain + MathF.CopySign(GainStep, target - gain);
                sample += samples[_position++] * gain;
            }

            _gain = gain;
        }
    }
}
