namespace Tidewell.Chests;

/// <summary>The pictures of one kind of chest: whole, and its body and lid apart.</summary>
public sealed record ChestSprites(Sprite? Full, Sprite? Body, Sprite? Cover);
