namespace Tidewell.Engine;

/// <summary>One character or inline sprite of a rich text, with the style that its tags gave it.</summary>
public readonly record struct Glyph(char Character, int? SpriteIndex, float Size, float Rise, Color? Color)
{
    /// <summary>An inline sprite's side, and the room it takes in its line, as fractions of the font size.</summary>
    public const float SpriteSide = 1.25f, SpriteAdvance = 1.45f;

    /// <summary>The height of capitals and digits, as a fraction of the font size. Lines are centred on it.</summary>
    public const float CapHeight = 0.73f;

    internal const char SpriteCharacter = '\uFFFC';
}
