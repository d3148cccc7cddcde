/*
 * Resolves its static names against its own slot, so Close here and Close in UpgradePanelAudios
 * are read from separate groups.
 */
namespace Tidewell.Audio.CustomAudios;

/// <summary>Assigning captains.</summary>
public sealed class ManagerAudios : CustomAudio<ManagerAudios>
{
    public static CustomClip Assign => Published.assign;
    public static CustomClip Unassign => Published.unassign;
    public static CustomClip Close => Published.close;

    public required CustomClip assign { get; init; }
    public required CustomClip unassign { get; init; }
    public required CustomClip close { get; init; }
}
