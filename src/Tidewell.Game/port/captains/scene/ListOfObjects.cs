namespace Tidewell;

/// <summary>A list of scene objects that belong together, such as the hand props of one pose.</summary>
public sealed record ListOfObjects(IReadOnlyList<SceneObject> GameObjects);
