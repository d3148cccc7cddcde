/*
 * Tests the audio manager on a bare rig whose boot scene holds nothing else, and the mixer beneath
 * it. Sounds are started through the manager and judged by the Voice objects found under it, while
 * _rig.Run moves time on. The last test bypasses the manager's play methods and mixes two voices
 * into a buffer.
 */
using Tidewell.Content;

namespace Tidewell.Tests;

public sealed class AudioTests : IDisposable
{
    private readonly EngineRig _rig = new(() => new("Boot") { Components = [new AudioManager { Groups = Sounds.Groups }] });

    private static AudioManager Audio => AudioManager.Instance;

    private static List<Voice> Voices => Audio.Object.AllInChildren<Voice>();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_reused_voice_answers_to_the_switch_of_what_it_plays_now()
    {
        Audio.PlaySound(UpgradePanelAudios.Select);
        // One second lets the short sound end, so the loop takes over its voice. The single voice
        // below proves the reuse.
        _rig.Run(1);
        Audio.PlayLoop(GeneralAudios.Loop);
        var voice = Assert.Single(Voices);

        Audio.SetSoundVolume(0);
        // The voice now plays music, so the sound switch it obeyed before must no longer mute it.
        Assert.False(voice.Mute);
        Audio.SetMusicVolume(0);
        Audio.SetSoundVolume(1);
        Assert.True(voice.Mute);
    }

    [Fact]
    public void Unmuting_a_sound_does_not_override_the_players_setting()
    {
        Preferences.SetInt(AudioManager.SoundPreference, 0);
        Audio.CheckSounds();
        Audio.PlayClosableSound(GeneralAudios.GoldenPlane);

        Audio.MuteSounds(GeneralAudios.GoldenPlane);
        Audio.UnMuteSounds(GeneralAudios.GoldenPlane);

        // The preference is still 0, so unmuting lifts only the mute set by MuteSounds.
        Assert.True(Assert.Single(Voices).Mute);
    }

    [Fact]
    public void A_loop_fades_in_on_one_voice_and_frees_it_once_faded_out()
    {
        var music = GeneralAudios.Loop;
        Audio.PlayFadeLoop(music, 1);
        // The repeated call must join the running loop and not claim a second voice.
        Audio.PlayFadeLoop(music, 1);
        _rig.Run(1.1);
        var voice = Assert.Single(Voices);
        Assert.Equal(music.Volume, voice.Volume);

        Audio.CancelFadeLoop(music, 1).Forget();
        // Half of the one-second fade, so the volume lies between zero and full. The next 0.6
        // seconds carry it past the end.
        _rig.Run(0.5);
        Assert.True(voice is { IsPlaying: true, Volume: > 0 } && voice.Volume < music.Volume);
        _rig.Run(0.6);
        Assert.False(voice.IsPlaying);
    }

    [Fact]
    public void The_mixer_loops_never_clips_and_lets_a_stopped_voice_die_away()
    {
        var tone = new AudioClip(0.01, samples => Array.Fill(samples, 0.7f));
        Voice[] voices = [Audio.Object.Add(new Voice { Clip = tone, Loop = true }), Audio.Object.Add(new Voice { Clip = tone })];
        var mixer = _rig.Runtime.State<AudioMixer>();
        var output = new float[1000];
        Array.ForEach(voices, voice => voice.Play());
        // The first output value is checked, so the samples must be loaded before mixing.
        Assert.True(SpinWait.SpinUntil(() => tone.Load().IsCompleted, TimeSpan.FromSeconds(60)));

        mixer.Mix(output);
        // Two voices at 0.7 add up to 1.4, which the mixer must hold to 1 at most.
        Assert.InRange(output[0], 0.9f, 1);
        // By the end only the looping voice still sounds, at its own level.
        Assert.Equal(0.7f, output[^1]);
        Assert.False(voices[1].IsPlaying);

        voices[0].Stop();
        mixer.Mix(output);
        // A stopped voice starts the next buffer near its old level and sinks to 0 within it; a
        // sudden drop would click.
        Assert.True(output[0] > 0.69f && output[^1] == 0);
    }
}
