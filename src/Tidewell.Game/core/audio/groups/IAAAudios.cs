/*
 * Keeps two clips that are fixed once the group is built and read through the static members of
 * the published group.
 */
namespace Tidewell.Audio.CustomAudios;

/// <summary>The attractions of the event maps.</summary>
public sealed class IAAAudios : CustomAudio<IAAAudios>
{
    public static CustomClip MummyIAA => Published.mummyIAA;
    public static CustomClip ParachuteIAA => Published.parachuteIAA;

    public required CustomClip mummyIAA { get; init; }
    public required CustomClip parachuteIAA { get; init; }
}
