/*
 * Holds six clips and offers each twice: as an instance property filled at construction, and as a
 * static member that reads it from the published group.
 */
namespace Tidewell.Audio.CustomAudios;

/// <summary>Building sites and their panels.</summary>
public sealed class ExpandPanelAudios : CustomAudio<ExpandPanelAudios>
{
    /// <summary>
    /// Throws InvalidOperationException until AudioManager.OnCreated, or another caller of
    /// OnAfterDeserialize, has published a group of this class.
    /// </summary>
    public static CustomClip Expand => Published.expand;
    public static CustomClip SkipRewardedAd => Published.skipRewardedAd;
    public static CustomClip SkipGems => Published.skipGems;
    public static CustomClip ExpansionStart => Published.expansionStart;
    public static CustomClip ExpansionComplete => Published.expansionComplete;
    public static CustomClip ConstructionZoomIn => Published.constructionZoomIn;

    public required CustomClip expand { get; init; }
    public required CustomClip skipRewardedAd { get; init; }
    public required CustomClip skipGems { get; init; }
    public required CustomClip expansionStart { get; init; }
    public required CustomClip expansionComplete { get; init; }
    public required CustomClip constructionZoomIn { get; init; }
}
