namespace Tidewell.SocialRooms.Rooms.ChangingRoom.Props;

/// <summary>One locker of a group. The upgrade screen repaints its renderers when the group is bought.</summary>
public sealed class ClosetGameObject : ActivityAreaPropGameObject<Closet>
{
    public List<MeshRenderer> Renderers =>
        field ??= [.. UpgradeObjects.SelectMany(stage => stage.AllInChildren<MeshRenderer>(true))];
}
