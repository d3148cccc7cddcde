/*
 * Exposes three clips through the published group. The properties are init-only, so a different
 * set of sounds takes a new group and a new call of OnAfterDeserialize.
 */
namespace Tidewell.Audio.CustomAudios;

/// <summary>The piggy bank.</summary>
public sealed class PiggyAudios : CustomAudio<PiggyAudios>
{
    public static CustomClip PiggyCrack => Published.piggyCrack;
    public static CustomClip PiggyExplosion => Published.piggyExplosion;
    public static CustomClip PiggyLevelUp => Published.piggyLevelUp;

    public required CustomClip piggyCrack { get; init; }
    public required CustomClip piggyExplosion { get; init; }
    public required CustomClip piggyLevelUp { get; init; }
}
