namespace Tidewell.ActivityAreas.Areas.LoadingArea.Props;

// What the loading area sells. Saves hold these classes' full names, so they can be neither renamed nor moved.

public sealed class Camera() : ActivityAreaProp(priorityOrder: 3);
public sealed class Lighting() : ActivityAreaProp(priorityOrder: 4);
public sealed class Charging() : ActivityAreaProp(priorityOrder: 99);

public sealed class CameraGameObject : ActivityAreaPropGameObject<Camera>;
public sealed class LightingGameObject : ActivityAreaPropGameObject<Lighting>;
public sealed class ChargingGameObject : ActivityAreaPropGameObject<Charging>;
