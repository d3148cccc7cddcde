namespace Tidewell.Characters;

/// <summary>Makes the scene object of a character.</summary>
public sealed class CharacterFactory : Factory<CharacterGameObject>;
