/*
 * Answers each ship arrival by placing a reward object at the ship's lane and activating it.
 * Objects are pooled: the clip's end event hands the object to OnReleaseAnimation, which hides and
 * queues it, and a new one is spawned only when the queue is empty.
 */
namespace Tidewell.UI;

/// <summary>Celebrates each ship's return at its lane, once the map's tutorial is over.</summary>
public sealed class ShipDeliveryAnimationController : Component
{
    private readonly Queue<SceneObject> _availableAnimations = [];

    /// <summary>Its clip starts on activation and ends through an <see cref="AnimationEventListener"/>.</summary>
    public required Func<SceneObject> DeliveryRewardPrefab { get; init; }

    public void PlayDeliveryRewardAnimation(LaneGameObject lane)
    {
        var reward = _availableAnimations.TryDequeue(out var pooled) ? pooled : CreateAnimation();
        reward.Position = lane.DeliveryRewardPosition.Position;
        reward.Rotation = lane.DeliveryRewardPosition.Rotation;
        // Activation starts the clip, so it comes after the object has been placed.
        reward.Active = true;
    }

    public void OnReleaseAnimation(SceneObject rewardObject)
    {
        rewardObject.Active = false;
        _availableAnimations.Enqueue(rewardObject);
    }

    protected override void OnStarted() => EventBaseManager.Instance.ShipArrivalEvent.AddFunction(OnShipArrival);

    private void OnShipArrival(Ship ship)
    {
        if (TutorialManager.Instance.IsTutorialFinished())
            PlayDeliveryRewardAnimation(LaneGameObjectManager.Instance.GetLaneGameObject(LaneManager.Instance.GetLane(ship)!)!);
    }

    private SceneObject CreateAnimation()
    {
        var reward = Scenes.Spawn(DeliveryRewardPrefab(), Object);
        // Subscribed once per spawned object, not per play; otherwise a reused object would be
        // queued several times for one clip.
        reward.Get<AnimationEventListener>().OnAnimationEvent += () => OnReleaseAnimation(reward);
        return reward;
    }
}
