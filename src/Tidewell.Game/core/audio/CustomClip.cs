namespace Tidewell.Audio.CustomAudios;

/// <summary>A sound as the game plays it. Playing sounds are remembered by the identity of this object.</summary>
public sealed class CustomClip(AudioClip audioClip, AudioSourceType audioSourceType, float volume)
{
    public AudioClip AudioClip { get; } = audioClip;

    public AudioSourceType AudioSourceType { get; } = audioSourceType;

    public float Volume { get; } = volume;
}
