namespace Tidewell.Content;

/// <summary>The palettes and pictures that the rules look up while the game runs.</summary>
public static class SharedLooks
{
    private const int Captains = 15;

    public static SceneObject Build() => new("Shared looks")
    {
        Components =
        [
            new ColorManager
            {
                Yellow = Theme.Pieces(Role.Selected),
                Blue = Theme.Pieces(Role.Info),
                Gray = Theme.Pieces(Role.Unavailable),
                Green = Theme.Pieces(Role.Buy),
            },
            new GeneralSpriteManager
            {
                TutorialCharacterSprites = new Dictionary<MapIdentifier, TutorialCharacters> { [MapIdentifier.Port] = Guide() },
            },
            new ManagerCardUIManager
            {
                CaptainIcons = Enumerable.Range(1, Captains)
                    .ToDictionary(id => id, id => SpriteManager.GetCaptainIcon($"manager_captain{id}")),
                UpgradePortraitBackgrounds = ByRarity("Icons/CaptainCards/Background"),
                DisabledPortraits = ByRarity("Icons/CaptainCards/Silhouette"),
            },
        ],
    };

    private static TutorialCharacters Guide()
    {
        static Sprite? In(TutorialCharacter mood) => Assets.Sprite($"Icons/Guide/{mood}");

        return new(
            In(TutorialCharacter.Happy),
            In(TutorialCharacter.Neutral),
            In(TutorialCharacter.Sad),
            In(TutorialCharacter.Ambitious),
            In(TutorialCharacter.Angry),
            In(TutorialCharacter.Impatient),
            In(TutorialCharacter.VeryImpatient));
    }

    private static Dictionary<CaptainRarity, Sprite?> ByRarity(string path) =>
        Enum.GetValues<CaptainRarity>().ToDictionary(rarity => rarity, rarity => Assets.Sprite(path + rarity));
}
