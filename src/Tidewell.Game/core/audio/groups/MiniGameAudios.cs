/*
 * Hands out eight clips by static name, each read being forwarded to a property of the published
 * group.
 */
namespace Tidewell.Audio.CustomAudios;

/// <summary>The fortune wheel and reward screens.</summary>
public sealed class MiniGameAudios : CustomAudio<MiniGameAudios>
{
    /// <summary>
    /// The static member and its property differ only in the case of the first letter, SpinButton
    /// and spinButton. Both spellings are needed, since a class cannot give a static and an
    /// instance property the same name.
    /// </summary>
    public static CustomClip SpinButton => Published.spinButton;
    public static CustomClip SpinningSound => Published.spinningSound;
    public static CustomClip WinSFX => Published.winSFX;
    public static CustomClip ChooseSlots => Published.chooseSlots;
    public static CustomClip OpenButton => Published.openButton;
    public static CustomClip OpenWithGems => Published.openWithGems;
    public static CustomClip SpinBackground => Published.spinBackground;
    public static CustomClip BoostRewardSound => Published.boostRewardSound;

    public required CustomClip spinButton { get; init; }
    public required CustomClip spinningSound { get; init; }
    public required CustomClip winSFX { get; init; }
    public required CustomClip chooseSlots { get; init; }
    public required CustomClip openButton { get; init; }
    public required CustomClip openWithGems { get; init; }
    public required CustomClip spinBackground { get; init; }
    public required CustomClip boostRewardSound { get; init; }
}
