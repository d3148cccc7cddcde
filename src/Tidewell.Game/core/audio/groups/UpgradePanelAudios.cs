/*
 * Provides six clips by static name. Passing the class itself as TGroup gives it a slot of its own
 * and lets OnAfterDeserialize cast the group to the type that the static members read.
 */
namespace Tidewell.Audio.CustomAudios;

/// <summary>The upgrade sheet.</summary>
public sealed class UpgradePanelAudios : CustomAudio<UpgradePanelAudios>
{
    public static CustomClip Hire => Published.hire;
    public static CustomClip Fire => Published.fire;
    public static CustomClip Buy => Published.buy;
    public static CustomClip Upgrade => Published.upgrade;
    public static CustomClip Select => Published.select;
    public static CustomClip Close => Published.close;

    public required CustomClip hire { get; init; }
    public required CustomClip fire { get; init; }
    public required CustomClip buy { get; init; }
    public required CustomClip upgrade { get; init; }
    public required CustomClip select { get; init; }
    public required CustomClip close { get; init; }
}
