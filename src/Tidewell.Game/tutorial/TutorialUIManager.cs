namespace Tidewell.Tutorial;

/// <summary>Marks the root of the tutorial's interface.</summary>
public sealed class TutorialUIManager : Component;
