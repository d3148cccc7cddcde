namespace Tidewell.General;

/// <summary>How the loading screen looks on the way to one map.</summary>
public sealed record SceneLoadingAssets(
    MapIdentifier Map, Sprite? Background, Sprite? SliderPin, Color SliderFillColor, Vector2 SliderPinPosition);
