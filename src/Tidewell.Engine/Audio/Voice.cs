namespace Tidewell.Engine;

/// <summary>Plays one clip at a time. Everything about it may change while it plays.</summary>
public sealed class Voice : Component
{
    private AudioMixer.Playback? _playback;

    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    public bool Mute { get; set; }

    public bool Loop { get; set; }

    /// <summary>True from <see cref="Play"/> until <see cref="Stop"/>, or until a device has played it all.</summary>
    public bool IsPlaying => _playback is { HasEnded: false };

    /// <summary>Plays the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        _playback = Runtime.Current.State<AudioMixer>().Start(this);
    }

    public void Stop()
    {
        _playback?.Stop();
        _playback = null;
    }

    protected override void OnDestroyed() => Stop();
}
