namespace Tidewell.Audio;

public sealed partial class AudioManager
{
    private readonly Dictionary<CustomClip, Voice> _loops = [];

    public void PlayLoop(CustomClip customClip)
    {
        CancelLoop(customClip);
        _loops[customClip] = Play(customClip, customClip.Volume, loop: true);
    }

    public void CancelLoop(CustomClip customClip) => Cancel(_loops, customClip);

    /// <summary>Starts the loop, or starts it over, and fades it in.</summary>
    public void PlayFadeLoop(CustomClip customClip, float fadeDuration)
    {
        if (_loops.TryGetValue(customClip, out var voice))
            voice.Play();
        else
            _loops[customClip] = Play(customClip, volume: 0, loop: true);

        FadeVolumeUp(customClip, fadeDuration);
    }

    public async Task CancelFadeLoop(CustomClip customClip, float fadeDuration)
    {
        if (Fade(customClip, customClip.Volume, 0, fadeDuration) is not { } fade)
            return;

        await fade;
        CancelLoop(customClip);
    }

    public void FadeVolumeUp(CustomClip customClip, float fadeDuration) => Fade(customClip, 0, customClip.Volume, fadeDuration);

    /// <summary>Fades the loop out and leaves it playing unheard.</summary>
    public void FadeVolumeDown(CustomClip customClip, float fadeDuration) => Fade(customClip, customClip.Volume, 0, fadeDuration);

    public void MuteLoopSounds(CustomClip customClip) => _loops.GetValueOrDefault(customClip)?.Mute = true;

    public void UnMuteLoopSounds(CustomClip customClip) => _loops.GetValueOrDefault(customClip)?.Mute = IsMuted(customClip);

    // In real time, because the panels that fade the music often pause the game too.
    private Tween? Fade(CustomClip loop, float from, float to, float seconds) => _loops.ContainsKey(loop)
        ? Tween.To(Object, from, to, seconds, volume => _loops.GetValueOrDefault(loop)?.Volume = volume).InRealTime()
        : null;
}
