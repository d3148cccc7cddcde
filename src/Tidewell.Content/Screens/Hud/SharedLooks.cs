/*
 * Builds one scene object whose components hold the palettes and sprites for the game to look up.
 * Build fills a colour manager from theme roles and a sprite manager from asset paths, gets the
 * guide's portraits from Guide, and takes the captains' looks from the overview of the screens
 * passed in.
 */
namespace Tidewell.Content;

/// <summary>The palettes and pictures that the rules look up while the game runs.</summary>
public static class SharedLooks
{
    public static SceneObject Build(CaptainScreens captains) => new("Shared looks")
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
                XPRewardIcons = EventArt.RewardIcons(),
                EventButtonSprites = new Dictionary<MapIdentifier, Sprite?>
                {
                    [MapIdentifier.Port] = Assets.Sprite("Icons/Menu/Port"),
                    [MapIdentifier.Egypt] = Assets.Sprite("Icons/Menu/Egypt"),
                    [MapIdentifier.Hawaii] = Assets.Sprite("Icons/Menu/Hawaii"),
                },
            },
            CaptainLooks.Manager(captains.Overview),
        ],
    };

    private static TutorialCharacters Guide()
    {
        // The enum member's name is the last part of the path, so Happy loads Icons/Guide/Happy;
        // renaming a member changes the path.
        static Sprite? In(TutorialCharacter mood) => Assets.Sprite($"Icons/Guide/{mood}");

        // Passed by position, so this order must match the constructor's parameters.
        return new(
            In(TutorialCharacter.Happy),
            In(TutorialCharacter.Neutral),
            In(TutorialCharacter.Sad),
            In(TutorialCharacter.Ambitious),
            In(TutorialCharacter.Angry),
            In(TutorialCharacter.Impatient),
            In(TutorialCharacter.VeryImpatient));
    }
}
