namespace Tidewell.ActivityAreas.GameObjects;

/// <summary>The objects that show one expansion.</summary>
public sealed record ExpansionViewObjects(List<SceneObject> ExpansionObjects);
