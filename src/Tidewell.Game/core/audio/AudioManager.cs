/*
 * Gives each started sound a voice of its own and takes the voice back when the sound's time is up
 * or it is cancelled. One-shot sounds, fades and loops start in Play, which claims a voice, and
 * end in Release, which frees it. Plain sounds can overlap themselves, since no table files them
 * by clip; closable sounds and loops are filed by clip, one voice for each. The two mute switches
 * are read when a voice starts and pushed to the playing voices when a switch changes.
 */
namespace Tidewell.Audio;

/// <summary>Plays every sound and all music, on a pool of voices that grows on demand and outlives the maps.</summary>
public sealed partial class AudioManager : Singleton<AudioManager>
{
    public const string MusicPreference = "isMusicOn";
    public const string SoundPreference = "isSoundOn";

    private readonly List<Voice> _pool = [];
    /// <summary>
    /// A voice is busy exactly while it is a key here; the clip beside it tells which switch mutes
    /// it.
    /// </summary>
    private readonly Dictionary<Voice, CustomClip> _inUse = [];
    private readonly Dictionary<CustomClip, Voice> _closableSounds = [];
    private bool _isMusicMuted;
    private bool _isSoundMuted;

    public required IReadOnlyList<CustomAudio> Groups { get; init; }

    protected override bool SurvivesSceneLoads => true;

    /// <summary>
    /// Counts the calls of Play, loops and muted sounds included. PlayFadeLoop starting a known
    /// voice over does not add to it.
    /// </summary>
    public long SoundsStarted { get; private set; }

    public void PlaySound(CustomClip customClip) => PlaySound(customClip, LengthInMilliseconds(customClip));

    /// <summary>Plays the clip and cuts it off after <paramref name="duration"/> milliseconds of game time.</summary>
    public void PlaySound(CustomClip customClip, int duration) =>
        CancelAudio(Play(customClip, customClip.Volume), duration).Forget();

    public void PlayFadeSound(CustomClip customClip, float fadeDuration)
    {
        var voice = Play(customClip, volume: 0);
        Tween.To(Object, 0f, customClip.Volume, fadeDuration, volume => voice.Volume = volume).InRealTime();
        CancelAudio(voice, LengthInMilliseconds(customClip)).Forget();
    }

    /// <summary>Plays a sound that can be muted or cancelled before its end.</summary>
    public void PlayClosableSound(CustomClip customClip)
    {
        // Frees the voice of an earlier run of the clip. Overwriting the entry alone would leave
        // that voice in use with nothing to release it.
        CancelSound(customClip);
        _closableSounds[customClip] = Play(customClip, customClip.Volume);
        CancelAudio(customClip, LengthInMilliseconds(customClip)).Forget();
    }

    public void CancelSound(CustomClip customClip) => Cancel(_closableSounds, customClip);

    public void MuteSounds(CustomClip customClip) => _closableSounds.GetValueOrDefault(customClip)?.Mute = true;

    /// <summary>
    /// Goes back to the player's switch and not simply to audible, so a clip whose type is switched
    /// off stays mute.
    /// </summary>
    public void UnMuteSounds(CustomClip customClip) => _closableSounds.GetValueOrDefault(customClip)?.Mute = IsMuted(customClip);

    /// <summary>1 switches the music on; any other value mutes it.</summary>
    public void SetMusicVolume(int volume)
    {
        _isMusicMuted = volume != 1;
        ApplySetting(AudioSourceType.Music);
    }

    /// <summary>1 switches the effects on; any other value mutes them.</summary>
    public void SetSoundVolume(int volume)
    {
        _isSoundMuted = volume != 1;
        ApplySetting(AudioSourceType.Sfx);
    }

    /// <summary>Applies the player's stored settings.</summary>
    public void CheckSounds()
    {
        SetMusicVolume(Preferences.GetInt(MusicPreference, 1));
        SetSoundVolume(Preferences.GetInt(SoundPreference, 1));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // A second instance must not publish its groups: they would replace the first one's behind
        // the static members.
        if (!IsRegistered)
            return;

        foreach (var group in Groups)
            group.OnAfterDeserialize();
    }

    private static int LengthInMilliseconds(CustomClip clip) => (int)(clip.AudioClip.Length * 1000);

    private bool IsMuted(CustomClip clip) => clip.AudioSourceType == AudioSourceType.Music ? _isMusicMuted : _isSoundMuted;

    private void ApplySetting(AudioSourceType type)
    {
        foreach (var (voice, clip) in _inUse)
        {
            if (clip.AudioSourceType == type)
                voice.Mute = IsMuted(clip);
        }
    }

    private Voice Play(CustomClip clip, float volume, bool loop = false)
    {
        var voice = GetAudioSource();
        _inUse[voice] = clip;
        // A reused voice still carries the settings of its last sound, so each is written again
        // before it starts.
        voice.Clip = clip.AudioClip;
        voice.Volume = volume;
        voice.Loop = loop;
        voice.Mute = IsMuted(clip);
        voice.Play();
        SoundsStarted++;
        return voice;
    }

    /// <summary>
    /// The voice is not marked as taken here; until Play enters it in _inUse, a second call would
    /// return the same one.
    /// </summary>
    private Voice GetAudioSource()
    {
        foreach (var voice in _pool)
        {
            if (!_inUse.ContainsKey(voice))
                return voice;
        }

        _pool.Add(Object.Add(new Voice()));
        return _pool[^1];
    }

    private async Task CancelAudio(Voice voice, int duration)
    {
        await Wait.Milliseconds(duration);
        Release(voice);
    }

    private async Task CancelAudio(CustomClip clip, int duration)
    {
        await Wait.Milliseconds(duration);
        CancelSound(clip);
    }

    private void Cancel(Dictionary<CustomClip, Voice> remembered, CustomClip clip)
    {
        if (remembered.Remove(clip, out var voice))
            Release(voice);
    }

    private void Release(Voice voice)
    {
        voice.Stop();
        _inUse.Remove(voice);
    }
}
