namespace Tidewell.Engine;

/// <summary>
/// A glyph at its final size, its baseline starting at a point measured right and down from the label's top left.
/// </summary>
public readonly record struct PlacedGlyph(Glyph Glyph, Vector2 Origin, float Size);
