namespace Tidewell.ActivityAreas.GameObjects;

/// <summary>Which part of the port a prop's scene object belongs to.</summary>
public enum ActivityAreaPropType
{
    SocialRoomProp = 0,
    LoadingAreaProp = 1,
    DockAreaProp = 2,
}
