/*
 * Maps static names to clips set on the group when it is built. AudioManager publishes the groups
 * listed in its Groups by calling OnAfterDeserialize; a group left out of that list, and not
 * published elsewhere, leaves these members throwing.
 */
namespace Tidewell.Audio.CustomAudios;

/// <summary>The sound with which each area opens its panel.</summary>
public sealed class PanelAudios : CustomAudio<PanelAudios>
{
    public static CustomClip ChangingRoom => Published.changingRoom;
    public static CustomClip BathRoom => Published.bathRoom;
    public static CustomClip FoodCourt => Published.foodCourt;
    public static CustomClip Lounge => Published.lounge;
    public static CustomClip TruckOrder => Published.truckOrder;
    public static CustomClip DockArea => Published.dockArea;

    public required CustomClip changingRoom { get; init; }
    public required CustomClip bathRoom { get; init; }
    public required CustomClip foodCourt { get; init; }
    public required CustomClip lounge { get; init; }
    public required CustomClip truckOrder { get; init; }
    public required CustomClip dockArea { get; init; }
}
