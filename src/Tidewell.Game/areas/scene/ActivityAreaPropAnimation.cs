namespace Tidewell.SocialRooms;

/// <summary>Tells the game when a prop's clips have got a worker settled, and when they have let them go.</summary>
public class ActivityAreaPropAnimation : Component
{
    public required ActivityAreaPropGameObject ActivityAreaPropGameObject { get; init; }

    private ActivityAreaProp Prop =>
        field ??= ActivityAreaGameObjectManager.Instance.GetActivityAreaProp(ActivityAreaPropGameObject)!;

    public void UseProp() => EventBaseManager.Instance.ActivityAreaPropUseEvent.Send(Prop);

    public void PropDone() => EventBaseManager.Instance.ActivityAreaPropDoneEvent.Send(Prop);
}
