namespace Tidewell.Characters;

/// <summary>Hears the events of a character's clips and passes them on to the hub.</summary>
public sealed class CharacterAnimation : Component
{
    public required CharacterGameObject CharacterGameObject { get; init; }

    private static EventBaseManager Hub => EventBaseManager.Instance;

    private Character Character => CharacterGameObjectManager.Instance.GetCharacter(CharacterGameObject);

    public void OnCharacterPickupPackage() => Hub.CharacterPickupPackageEvent.Raise(Character).Forget();

    public void OnCharacterPutDownPackage() => Hub.CharacterPutDownPackageEvent.Raise(Character).Forget();

    public void CharacterPickupPackage() => Hub.NewCharacterPickupPackageEvent.Raise(Character).Forget();

    public void CharacterGetDownWithPackage() => Hub.CharacterGetDownWithPackageEvent.Raise(Character).Forget();

    public void ChangeClothes()
    {
        var character = Character;
        character.IsInCasualClothes = !character.IsInCasualClothes;
        Hub.CharacterChangeClothesEvent.Raise(character).Forget();
    }
}
