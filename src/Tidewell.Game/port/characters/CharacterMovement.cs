namespace Tidewell.Characters;

/// <summary>The one way to send a character somewhere. A walk that is not replaced ends in an arrival event.</summary>
public sealed class CharacterMovement : Component
{
    /// <summary>How far the figure hangs below its object while it walks.</summary>
    public const float WalkingMeshHeight = -0.36f;

    private const float FinalTurnSeconds = 0.1f;

    private bool _isWalking;
    private Tween? _finalTurn;
    private Vector3? _landing;

    public required CharacterGameObject CharacterGameObject { get; init; }
    public required Walker NavMeshAgent { get; init; }

    /// <summary>Closer to the destination than this, the walker no longer steers.</summary>
    public float RotationDistance { get; init; } = 0.2f;

    public WaypointGameObject? Destination { get; private set; }

    public bool IsAboard => _landing != null;

    private Character Character => CharacterGameObjectManager.Instance.GetCharacter(CharacterGameObject);

    /// <summary>
    /// Told just before the character goes aboard or steps ashore, once for each change of <see cref="IsAboard"/>, while it
    /// still stands where it was last seen.
    /// </summary>
    public Action? Boarding { get; set; }

    /// <summary>A seat lies off the walkable ground, so the next walk starts from the spot where the character got in.</summary>
    public void GoAboard()
    {
        if (_landing is null)
            Boarding?.Invoke();
        _landing = Object.Position;
    }

    public void Move(WaypointGameObject waypointGameObject, bool isCarryingBox = false, bool isDrivingCarrier = false)
    {
        _finalTurn?.Kill();
        _isWalking = true;
        WakeUpdates();
        Destination = waypointGameObject;

        StandUp();
        NavMeshAgent.Enabled = true;
        NavMeshAgent.SteersRotation = true;
        NavMeshAgent.SetDestination(waypointGameObject.Object.Position);

        var hub = EventBaseManager.Instance;
        if (isCarryingBox)
            hub.StartCharacterMovementWithBoxEvent.Send(Character);
        else if (isDrivingCarrier)
            hub.StartCharacterMovementWithCarrierEvent.Send(Character);
        else
            hub.StartCharacterMovementEvent.Send(Character);
    }

    protected override void OnStarted() =>
        NavMeshAgent.Speed = GeneralManager.Instance.Description.CrewSpeed ?? NavMeshAgent.Speed;

    protected override void OnUpdate()
    {
        // Standing, a person has nothing to look at here until the next walk.
        if (!_isWalking)
            RestUpdates();
        if (!_isWalking || !NavMeshAgent.Enabled)
            return;

        float remaining = NavMeshAgent.RemainingDistance;
        if (remaining <= NavMeshAgent.StoppingDistance && NavMeshAgent.Velocity == Vector3.Zero)
            RotateToFitDestination(Destination!);
        else if (remaining < RotationDistance)
            NavMeshAgent.SteersRotation = false;
    }

    private void StandUp()
    {
        // The object rises by as much as the figure is lowered under it, so the feet stay where they are.
        if (_landing is not null)
            Boarding?.Invoke();
        float rise = CharacterGameObject.MeshRoot.LocalPosition.Y - WalkingMeshHeight;
        Object.Position = _landing ?? Object.Position + new Vector3(0, rise, 0);
        _landing = null;
        CharacterGameObject.SetMeshRootHeight(WalkingMeshHeight);
        CharacterGameObject.ParentConstraint.Enabled = false;
    }

    private void RotateToFitDestination(WaypointGameObject destination)
    {
        _isWalking = false;
        NavMeshAgent.SteersRotation = true;
        _finalTurn = Object.RotateTo(destination.Object.Rotation, FinalTurnSeconds)
            .OnComplete(() => EventBaseManager.Instance.CharacterReachedDestinationEvent.Send(Character, destination));
    }
}
