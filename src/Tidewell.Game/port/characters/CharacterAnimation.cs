/*
 * Looks up the owner of its body through CharacterGameObjectManager at each call and sends a hub
 * event carrying that character. The body must therefore have an owner by then, or the lookup
 * throws.
 */
namespace Tidewell.Characters;

/// <summary>Hears the events of a character's clips and passes them on to the hub.</summary>
public sealed class CharacterAnimation : Component
{
    public required CharacterGameObject CharacterGameObject { get; init; }

    private static EventBaseManager Hub => EventBaseManager.Instance;

    private Character Character => CharacterGameObjectManager.Instance.GetCharacter(CharacterGameObject);

    public void OnCharacterPickupPackage() => Hub.CharacterPickupPackageEvent.Send(Character);

    public void OnCharacterPutDownPackage() => Hub.CharacterPutDownPackageEvent.Send(Character);

    public void CharacterPickupPackage() => Hub.NewCharacterPickupPackageEvent.Send(Character);

    public void CharacterGetDownWithPackage() => Hub.CharacterGetDownWithPackageEvent.Send(Character);

    /// <summary>
    /// The flag flips before the event goes out, because UpdateCharacterOutfit hears the event and
    /// picks the costume by it.
    /// </summary>
    public void ChangeClothes()
    {
        var character = Character;
        character.IsInCasualClothes = !character.IsInCasualClothes;
        Hub.CharacterChangeClothesEvent.Send(character);
    }
}
