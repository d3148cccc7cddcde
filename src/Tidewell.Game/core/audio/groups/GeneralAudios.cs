/*
 * Serves its clips through static members that look up the published group at each read, so
 * publishing another group changes what they return from then on.
 */
namespace Tidewell.Audio.CustomAudios;

/// <summary>The music and the sounds of the port itself.</summary>
public sealed class GeneralAudios : CustomAudio<GeneralAudios>
{
    public static CustomClip Loop => Published.loop;
    public static CustomClip CollectCashPileSfx => Published.collectCashPileSfx;
    public static CustomClip CashPileAppear => Published.cashPileAppear;
    public static CustomClip GoldenPlane => Published.goldenPlane;

    public required CustomClip loop { get; init; }
    public required CustomClip collectCashPileSfx { get; init; }
    public required CustomClip cashPileAppear { get; init; }
    public required CustomClip goldenPlane { get; init; }
}
