/*
 * Lets code anywhere pick a clip of the first maps by a static name, which Published resolves at
 * the moment of the read. A new sound needs both halves: the required property that holds the clip
 * and the static member that reads it.
 */
namespace Tidewell.Audio.CustomAudios;

/// <summary>The first maps: clouds, level-ups and rooms that open.</summary>
public sealed class FTUEAudios : CustomAudio<FTUEAudios>
{
    public static CustomClip Papers => Published.papers;
    public static CustomClip CloudReveal => Published.cloudReveal;
    public static CustomClip CloudBlock => Published.cloudBlock;
    public static CustomClip LevelUp => Published.levelUp;
    public static CustomClip LoungeOpen => Published.loungeOpen;
    public static CustomClip BathroomOpen => Published.bathroomOpen;
    public static CustomClip FoodCourtOpen => Published.foodCourtOpen;
    public static CustomClip ChangingRoomOpen => Published.changingRoomOpen;
    public static CustomClip DockOpen => Published.dockOpen;

    /// <summary>
    /// GetClipList finds this property by reflection and lists it under its exact name, "papers";
    /// the static members are left out.
    /// </summary>
    public required CustomClip papers { get; init; }
    public required CustomClip cloudReveal { get; init; }
    public required CustomClip cloudBlock { get; init; }
    public required CustomClip levelUp { get; init; }
    public required CustomClip loungeOpen { get; init; }
    public required CustomClip bathroomOpen { get; init; }
    public required CustomClip foodCourtOpen { get; init; }
    public required CustomClip changingRoomOpen { get; init; }
    public required CustomClip dockOpen { get; init; }
}
