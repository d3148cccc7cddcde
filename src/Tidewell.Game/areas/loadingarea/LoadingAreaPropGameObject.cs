/*
 * Marks the view, on construction, as no social-room prop and sets its prop type.
 */
namespace Tidewell.ActivityAreas.Areas.LoadingArea;

/// <summary>Holds a lane's vehicles.</summary>
public sealed class LoadingAreaPropGameObject : ActivityAreaPropGameObject<LoadingAreaProp>
{
    public LoadingAreaPropGameObject()
    {
        IsSocialRoomProp = false;
        PropType = ActivityAreaPropType.LoadingAreaProp;
    }
}
