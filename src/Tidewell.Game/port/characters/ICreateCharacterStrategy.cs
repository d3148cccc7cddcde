namespace Tidewell.Characters;

/// <summary>Where a map puts a character who is seen for the first time.</summary>
public interface ICreateCharacterStrategy
{
    CharacterGameObject CreateCharacterGameObject(Character character, SceneObject spawnPoint);
}

/// <summary>Stands a new crew in a row behind the spawn point.</summary>
public sealed class MainGameCreateCharacterStrategy : ICreateCharacterStrategy
{
    public CharacterGameObject CreateCharacterGameObject(Character character, SceneObject spawnPoint)
    {
        var body = CharacterFactory.Instance.Create();
        body.Object.Position = spawnPoint.Position - new Vector3(0, 0, character.Index);
        return body;
    }
}

/// <summary>Puts everybody on the spawn point itself.</summary>
public sealed class FTUECreateCharacterStrategy : ICreateCharacterStrategy
{
    public CharacterGameObject CreateCharacterGameObject(Character character, SceneObject spawnPoint)
    {
        var body = CharacterFactory.Instance.Create();
        body.Object.Position = spawnPoint.Position;
        return body;
    }
}
