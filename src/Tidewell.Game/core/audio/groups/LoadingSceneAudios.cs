/*
 * Makes four clips reachable by static name, provided a group has been published; before that,
 * each static read throws.
 */
namespace Tidewell.Audio.CustomAudios;

/// <summary>Opening sounds of the loading screen.</summary>
public sealed class LoadingSceneAudios : CustomAudio<LoadingSceneAudios>
{
    public static CustomClip MainLoadingScene => Published.mainLoadingScene;
    public static CustomClip EgyptLoadingScene => Published.egyptLoadingScene;
    public static CustomClip HawaiiLoadingScene => Published.hawaiiLoadingScene;
    public static CustomClip ConfettiSound => Published.confettiSound;

    /// <summary>
    /// The required modifier makes the compiler reject a group that leaves this clip out, so the
    /// gap shows before the sound is due.
    /// </summary>
    public required CustomClip mainLoadingScene { get; init; }
    public required CustomClip egyptLoadingScene { get; init; }
    public required CustomClip hawaiiLoadingScene { get; init; }
    public required CustomClip confettiSound { get; init; }
}
