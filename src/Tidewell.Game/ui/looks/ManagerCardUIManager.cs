namespace Tidewell.UI;

/// <summary>The pictures that every captain widget shares.</summary>
public sealed class ManagerCardUIManager : Singleton<ManagerCardUIManager>
{
    public required IReadOnlyDictionary<int, Sprite?> CaptainIcons { get; init; }

    public required IReadOnlyDictionary<CaptainRarity, Sprite?> UpgradePortraitBackgrounds { get; init; }

    /// <summary>The silhouettes that stand in for captains not yet met.</summary>
    public required IReadOnlyDictionary<CaptainRarity, Sprite?> DisabledPortraits { get; init; }

    public Sprite? CaptainIcon(int captainId) => CaptainIcons[captainId];

    public Sprite? UpgradePortraitBackground(CaptainRarity rarity) => UpgradePortraitBackgrounds[rarity];

    public Sprite? DisabledPortraitWithoutQuestionMark(CaptainRarity rarity) => DisabledPortraits[rarity];
}
