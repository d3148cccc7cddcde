/*
 * Forwards two static names to the clips of the published QuestAudios, apart from the equally
 * named ones in OrderAudios.
 */
namespace Tidewell.Audio.CustomAudios;

/// <summary>Quests.</summary>
public sealed class QuestAudios : CustomAudio<QuestAudios>
{
    public static CustomClip Completed => Published.completed;
    public static CustomClip Claimed => Published.claimed;

    public required CustomClip completed { get; init; }
    public required CustomClip claimed { get; init; }
}
