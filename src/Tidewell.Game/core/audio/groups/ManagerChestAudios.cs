/*
 * Offers the chest and card clips by static name. Each name returns the very object set on the
 * published group, which matters because AudioManager files closable sounds and loops by object
 * identity: the clip passed to CancelSound has to be the one passed to PlayClosableSound.
 */
namespace Tidewell.Audio.CustomAudios;

/// <summary>Chests and captain cards.</summary>
public sealed class ManagerChestAudios : CustomAudio<ManagerChestAudios>
{
    public static CustomClip ChestOpeningBackground => Published.chestOpeningBackground;
    public static CustomClip ChestOpen => Published.chestOpen;
    public static CustomClip TapToClaim => Published.tapToClaim;
    public static CustomClip UnlockAndUpgradeManager => Published.unlockAndUpgradeManager;
    public static CustomClip CardSlide => Published.cardSlide;
    public static CustomClip ManagerCardUpgrade => Published.managerCardUpgrade;
    public static CustomClip FirstCardOpeningSFX => Published.firstCardOpeningSFX;

    public required CustomClip chestOpeningBackground { get; init; }
    public required CustomClip chestOpen { get; init; }
    public required CustomClip tapToClaim { get; init; }
    public required CustomClip unlockAndUpgradeManager { get; init; }
    public required CustomClip cardSlide { get; init; }
    public required CustomClip managerCardUpgrade { get; init; }
    public required CustomClip firstCardOpeningSFX { get; init; }
}
