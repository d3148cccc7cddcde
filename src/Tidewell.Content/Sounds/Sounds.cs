/*
 * Gathers the groups of sounds and holds what their builders share: the volumes, the wrappers
 * Effect and Tune, and small motifs such as Coins and Thud. The motifs extend Synth and return it,
 * so they chain with its own methods.
 */
using static Tidewell.Content.Instrument;

namespace Tidewell.Content;

/// <summary>Every sound of the game. Nothing is synthesised until a sound is first heard.</summary>
public static partial class Sounds
{
    // How loud a sound is follows how often it is heard.
    private const float Faint = 0.2f;
    private const float Soft = 0.35f;
    private const float Clear = 0.5f;
    private const float Grand = 0.7f;
    private const float MusicVolume = 0.17f;

    /// <summary>
    /// A new builder must be called here, or its sounds stay out of the list.
    /// </summary>
    public static IReadOnlyList<CustomAudio> Groups { get; } =
    [
        General(), Panels(), LoadingScene(), MiniGame(), UpgradePanel(), ExpandPanel(), Managers(), Quests(), Orders(),
        ManagerChests(), Attractions(), FirstMaps(), Piggy(),
    ];

    /// <summary>
    /// Synth.Sound scales every clip to the same peak, so only the volume makes one effect louder
    /// than another; levels inside a composition just balance its layers.
    /// </summary>
    private static CustomClip Effect(float volume, float seconds, Action<Synth> compose) =>
        new(Synth.Sound(seconds, compose), AudioSourceType.Sfx, volume);

    private static CustomClip Tune(AudioClip clip) => new(clip, AudioSourceType.Music, MusicVolume);

    private static Synth Coins(this Synth synth, float at = 0, float level = 0.6f) =>
        synth.Play(Coin, "G6 C7 E6 A6 D7 G6 E7 C7", at, step: 0.05f, level);

    private static Synth Sparkle(this Synth synth, float at = 0) => synth.Play(Coin, "C6 E6 G6 A6 C7 E7 G7", at, 0.045f, 0.3f);

    private static Synth Thud(this Synth synth, float at = 0, float level = 1) => synth.Slide("G3", "C2", 0.16f, at, level);

    private static Synth Bubbles(this Synth synth, float at = 0) => synth
        .Slide("G4", "G5", 0.07f, at).Slide("C5", "C6", 0.06f, at + 0.09f, 0.8f).Slide("E5", "E6", 0.06f, at + 0.16f, 0.6f);

    private static Synth Hammer(this Synth synth, float at) =>
        synth.Play(Wood, "G4", at).Burst(2500, 0.04f, at, 0.5f).Thud(at, 0.4f);

    private static Synth Fanfare(this Synth synth, string run, string chord, float at = 0)
    {
        const float Step = 0.11f;
        // The chord lands one step after the last token, rests included: three tokens put it 0.33
        // seconds after the start.
        float landing = at + run.Split(' ').Length * Step;
        return synth.Play(Marimba, run, at, Step).Play(Bell, chord, landing, 0.02f, 0.55f).Play(Bass, "C3", landing, level: 0.7f);
    }
}
