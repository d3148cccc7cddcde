/*
 * Looks up pictures in tables that are given when the object is made and are not changed here. The
 * lookups differ on a missing entry: the guide's and the event button's throw, while the reward
 * icon's gives null.
 */
namespace Tidewell.UI;

/// <summary>The pictures that depend on an area, a map or the guide's mood.</summary>
public sealed class GeneralSpriteManager : Singleton<GeneralSpriteManager>
{
    /// <summary>
    /// Empty unless set at creation, so a reader must allow for an area without an entry.
    /// </summary>
    public IReadOnlyDictionary<ActivityAreaEnum, Sprite?> ActivityAreaSprites { get; init; } =
        new Dictionary<ActivityAreaEnum, Sprite?>();

    public IReadOnlyDictionary<MapIdentifier, Sprite?> EventButtonSprites { get; init; } =
        new Dictionary<MapIdentifier, Sprite?>();

    public IReadOnlyDictionary<EventMapRewardType, Sprite?> XPRewardIcons { get; init; } =
        new Dictionary<EventMapRewardType, Sprite?>();

    public required IReadOnlyDictionary<MapIdentifier, TutorialCharacters> TutorialCharacterSprites { get; init; }

    /// <summary>The port's guide serves every map.</summary>
    public Sprite? GetTutorialCharacterSprite(MapIdentifier map, TutorialCharacter character)
    {
        // The map argument plays no part: Egypt and Port give the same portrait. The table
        // therefore needs a Port entry, or every call throws KeyNotFoundException.
        var guide = TutorialCharacterSprites[MapIdentifier.Port];
        return character switch
        {
            TutorialCharacter.Happy => guide.Happy,
            TutorialCharacter.Sad => guide.Sad,
            TutorialCharacter.Ambitious => guide.Ambitious,
            TutorialCharacter.Neutral => guide.Neutral,
            TutorialCharacter.Angry => guide.Angry,
            TutorialCharacter.Impatient => guide.Impatient,
            TutorialCharacter.VeryImpatient => guide.VeryImpatient,
            _ => throw new ArgumentOutOfRangeException(nameof(character), character, "The guide has no such mood."),
        };
    }

    /// <summary>
    /// The indexer throws for a map without an entry; a null result means that the entry itself
    /// holds no picture.
    /// </summary>
    public Sprite? GetEventButtonSprite(MapIdentifier mapIdentifier) => EventButtonSprites[mapIdentifier];

    /// <summary>The picture of an event reward; a road level of several rewards shows <see cref="EventMapRewardType.Multi"/>.</summary>
    public Sprite? GetXPRewardIcon(EventMapRewardType type) => XPRewardIcons.GetValueOrDefault(type);
}
