/*
 * Marks a lane's berth as a dock prop instead of a social room one and, at the start, moves the
 * spot for its ship's delivery reward to suit the map.
 */
namespace Tidewell.ActivityAreas.Areas.DockArea;

/// <summary>Holds a lane's ship and machines, and is hidden until the lane is bought.</summary>
public sealed class DockAreaPropGameObject : ActivityAreaPropGameObject<DockAreaProp>
{
    public DockAreaPropGameObject()
    {
        IsSocialRoomProp = false;
        PropType = ActivityAreaPropType.DockAreaProp;
    }

    public required SceneObject ShipDeliveryRewardTransform { get; init; }
    public SceneObject? ParticleEffectTargetTransform { get; init; }
    public SceneObject? TutorialChaseTransform { get; init; }
    public SceneObject? ShipDeliveryRewardTutorialTransform { get; init; }

    protected override void OnStarted()
    {
        // Level2 puts the spot at z = -5, Level3 and Level4 at z = 5; any other map keeps the
        // position already set.
        ShipDeliveryRewardTransform.LocalPosition = GeneralManager.Instance.MapIdentifier switch
        {
            MapIdentifier.Level2 => new Vector3(5, 0, -5),
            MapIdentifier.Level3 or MapIdentifier.Level4 => new Vector3(5, 0, 5),
            _ => ShipDeliveryRewardTransform.LocalPosition,
        };
    }
}
