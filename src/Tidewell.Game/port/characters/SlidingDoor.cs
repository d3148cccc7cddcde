/*
 * Counts the characters in the trigger and slides the door when that count leaves zero or returns
 * to it. Entering can also send WorkerEnterRoomEvent, once for each admitted character until
 * ActivityAreaLeaveEvent reports that the character has left this room. The closed position is
 * stored in OnStarted before the trigger is listened to, because both slides are computed from it.
 */
namespace Tidewell.Characters;

/// <summary>A room's door. It is open while somebody stands in it, and an admitted visitor pays at it once a stay.</summary>
public sealed class SlidingDoor : Component
{
    private const float StepBack = 0.2f;
    private const float SlideWidth = 2;
    private const float QuickSeconds = 0.1f;
    private const float SlowSeconds = 0.2f;

    private readonly HashSet<Character> _moneyGivenCharacters = [];
    private Vector3 _initialPosition;
    private int _collisionCount;

    public required SceneObject DoorTransform { get; init; }
    public required ActivityAreaEnum ActivityAreaEnum { get; init; }
    public required ParticleEmitter GreenParticle { get; init; }
    public required BoxTrigger Trigger { get; init; }

    public int CollisionCount
    {
        get => _collisionCount;
        set
        {
            // Compares the new count with the old one, so the field must be stored last. Going
            // from 0 to 1 opens and from 1 to 0 closes, while 1 to 2 moves nothing.
            if (value > 0 && _collisionCount == 0)
                OpenTheDoor();
            else if (value == 0 && _collisionCount > 0)
                CloseTheDoor();
            _collisionCount = value;
        }
    }

    /// <summary>
    /// Measured from the stored closed position, so a slide that is cut short does not shift the
    /// next one.
    /// </summary>
    private Vector3 SteppedBack => _initialPosition - StepBack * DoorTransform.Forward;

    protected override void OnStarted()
    {
        _initialPosition = DoorTransform.Position;
        Trigger.Entered += OnEntered;
        Trigger.Exited += OnExited;
        EventBaseManager.Instance.ActivityAreaLeaveEvent.AddFunction(OnRoomLeave);
    }

    private void OpenTheDoor() => Slide(QuickSeconds, SteppedBack - SlideWidth * DoorTransform.Right);

    private void CloseTheDoor() => Slide(SlowSeconds, _initialPosition);

    private void Slide(float firstLegSeconds, Vector3 end)
    {
        // Stops a slide still under way, so that two do not pull at the door when it turns back.
        // Opening then takes 0.1 + 0.2 seconds and closing 0.2 + 0.2.
        DoorTransform.KillTweens();
        DoorTransform.MoveTo(SteppedBack, firstLegSeconds).OnComplete(() => DoorTransform.MoveTo(end, SlowSeconds));
    }

    private void OnEntered(SceneObject visitor)
    {
        if (visitor.Tag != CharacterGameObject.Tag)
            return;

        // Counted before the admission check, so the door also opens for a character who may not
        // pay.
        CollisionCount++;
        var body = visitor.Get<CharacterGameObject>();
        var character = CharacterGameObjectManager.Instance.GetCharacter(body);
        var area = ActivityAreaManager.Instance.GetActivityArea(ActivityAreaEnum)!;
        // Admission is tested first, so a refused character is not recorded and can still pay on a
        // later entry. Add returns false for one who has already paid.
        if (!ActivityAreaQueueManager.Instance.IsCharacterAllowedIn(area, character) || !_moneyGivenCharacters.Add(character))
            return;

        GreenParticle.Restart();
        var position = GreenParticle.Object.Position;
        EventBaseManager.Instance.WorkerEnterRoomEvent.Send(area, character, body.CharacterIndicator, position);
    }

    private void OnExited(SceneObject visitor)
    {
        if (visitor.Tag == CharacterGameObject.Tag)
            CollisionCount--;
    }

    private void OnRoomLeave(ActivityArea area, Character character)
    {
        // Stepping out of the trigger does not clear the payment; only leaving this room does,
        // after which the next entry pays again.
        if (area.ActivityAreaEnum == ActivityAreaEnum)
            _moneyGivenCharacters.Remove(character);
    }
}
