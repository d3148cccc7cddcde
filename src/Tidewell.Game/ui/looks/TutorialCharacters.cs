namespace Tidewell.UI;

/// <summary>One guide's portrait in each mood.</summary>
public sealed record TutorialCharacters(
    Sprite? Happy, Sprite? Neutral, Sprite? Sad, Sprite? Ambitious, Sprite? Angry, Sprite? Impatient, Sprite? VeryImpatient);
