/*
 * Gives each forklift record a scene object and lets its clips carry pallets in two directions.
 * AddForkliftToList builds the view, places it by the forklift's number and swaps in the animator
 * of that number. From then on the clips call ForkliftAnimation, where PileCount decides both the
 * pallet and the direction: up to ClipChain.LastForward it goes from container to pile elevator,
 * beyond that from pile elevator to container. TakeIncomingPile must come before the other
 * callbacks, as it looks up the forklift and lane they rely on.
 */
namespace Tidewell.Forklifts;

// The clip-driven forklifts, two a lane, which carry pallets between the containers and the pile elevators.

public sealed class Forklift(int index)
{
    public int Index { get; } = index;
}

/// <summary>Two places of a forklift that the scene records; nothing reads them.</summary>
public sealed record ForkliftPositions(SceneObject First, SceneObject Second);

public sealed class ForkliftGameObject : DockLoadingAreaObject
{
    /// <summary>Where a carried pallet sits.</summary>
    public required SceneObject ForkliftContainerTransform { get; init; }

    /// <summary>The driver's seat.</summary>
    public required SceneObject ForkliftCharacterTransform { get; init; }

    /// <summary>
    /// Settable because SwapAnimator replaces it after creation; read it afresh rather than keeping
    /// a copy.
    /// </summary>
    public required Animator ForkliftAnimator { get; set; }

    public required ForkliftAnimation ForkliftAnimation
    {
        get;
        init
        {
            field = value;
            value.ForkliftGameObject = this;
        }
    }

    /// <summary>Where the driver gets on.</summary>
    public required WaypointGameObject InitialWaypoint { get; init; }

    public MeshRenderer? SkinnedMeshRenderer { get; init; }
}

public sealed class ForkliftFactory : Factory<ForkliftGameObject>;

public sealed class ForkliftGameObjectManager : Singleton<ForkliftGameObjectManager>
{
    private readonly Dictionary<Forklift, ForkliftGameObject> _forkliftDictionary = [];

    /// <summary>The clips and transitions that forklift 0 and forklift 1 run.</summary>
    public required Func<Animator> Forklift1AnimatorController { get; init; }

    public required Func<Animator> Forklift2AnimatorController { get; init; }

    protected override void OnStarted() => EventBaseManager.Instance.CreateForkliftEvent.AddFunction(AddForkliftToList);

    public void AddForkliftToList(Forklift forklift)
    {
        var lane = LaneManager.Instance.GetLane(forklift)!;
        var laneView = LaneGameObjectManager.Instance.GetLaneGameObject(lane);
        var view = ForkliftFactory.Instance.Create();
        view.Object.Name = $"FORKLIFT {forklift.Index}";
        _forkliftDictionary.Add(forklift, view);
        laneView.SetForkliftGameObjects(view);

        // A number beyond the recorded positions gives null instead of an index error, for example
        // forklift 1 in a lane view with one position.
        var spot = forklift.Index < laneView.ForkliftPositions.Count ? laneView.ForkliftPositions[forklift.Index] : null;
        ClipChain.Stand(view, lane, laneView, spot);
        // Numbers other than 0 and 1 get no controller and keep the template's animator.
        var controller = forklift.Index switch
        {
            0 => Forklift1AnimatorController,
            1 => Forklift2AnimatorController,
            _ => null,
        };
        if (controller is not null)
            SwapAnimator(view, controller());
    }

    /// <summary>
    /// Searches by view, so the cost grows with the number of forklifts, and First throws if the
    /// view was never registered.
    /// </summary>
    public Forklift GetForklift(ForkliftGameObject forkliftGameObject) => _forkliftDictionary.First(entry => entry.Value == forkliftGameObject).Key;

    public int GetForkliftIndex(ForkliftGameObject forkliftGameObject) => GetForklift(forkliftGameObject).Index;

    public ForkliftGameObject GetForkliftGameObject(Forklift forklift) => _forkliftDictionary[forklift];

    /// <summary>Gives the forklift the animator of its number in place of its template's.</summary>
    private static void SwapAnimator(ForkliftGameObject view, Animator animator)
    {
        // The old animator is destroyed before the new one is added, so that the object does not
        // carry two, and the property is then pointed at the replacement.
        view.ForkliftAnimator.DestroyNow();
        view.ForkliftAnimator = view.Object.Add(animator);
    }
}

/// <summary>What a forklift's clips call at their key frames.</summary>
public sealed class ForkliftAnimation : Component
{
    private Lane? _lane;

    public ForkliftGameObject ForkliftGameObject { get; internal set; } = null!;

    /// <summary>The forklift's animator, which its number may have replaced since the template was made.</summary>
    public Animator ForkliftAnimator => ForkliftGameObject.ForkliftAnimator;

    /// <summary>
    /// Null until the first TakeIncomingPile.
    /// </summary>
    public Forklift? Forklift { get; private set; }

    /// <summary>Starts at the forklift's number and grows by two with every pallet; nothing resets it.</summary>
    public int PileCount { get; private set; }

    /// <summary>
    /// The comparison is strict, so the pallet whose count equals LastForward still travels
    /// forward. It needs the lane to be resolved.
    /// </summary>
    private bool Reversed => PileCount > ClipChain.LastForward(_lane!);

    public void TakeIncomingPile()
    {
        if (Forklift is null)
        {
            Forklift = ForkliftGameObjectManager.Instance.GetForklift(ForkliftGameObject);
            _lane = LaneManager.Instance.GetLane(Forklift);
            PileCount = Forklift.Index;
        }

        var lane = _lane!;
        var hub = EventBaseManager.Instance;
        bool reversed = Reversed;
        // Going back, the slot is shifted by two: counts 4, 5, 6 and 7 give slots 2, 3, 0 and 1.
        // Steps of two keep a forklift on slots of its own parity, which matches the pallets'
        // forklift holder, chosen by index mod 2.
        int slot = reversed ? (PileCount + 2) % 4 : PileCount % 4;
        var pallet = (reversed ? lane.OutgoingPiles : lane.IncomingPiles)[slot];
        // The pallet is hung on the forklift before it is shown, so that it does not appear at its
        // former place.
        PileAndPallet.PileAndPalletManager.Instance.EnablePileAndPalletConstraintSource(pallet, PileAndPallet.PileAndPalletConstraintSources.Forklift);
        pallet.Object.Active = true;
        if (reversed)
            hub.PileTakenFromElevatorEvent.Send(Forklift, slot);
        else
            hub.PileTakenFromContainerEvent.Send(lane.Containers[PileCount]);
    }

    /// <summary>
    /// Works on the pallet that the last TakeIncomingPile picked, because PileCount has not changed
    /// since and so gives the same direction and slot.
    /// </summary>
    public void ReleaseIncomingPile()
    {
        var lane = _lane!;
        var hub = EventBaseManager.Instance;
        if (Reversed)
        {
            int slot = (PileCount + 2) % 4;
            // An outgoing pallet ends its trip here and is hidden, while an incoming one stays
            // visible and passes to the pile elevator's joint.
            lane.OutgoingPiles[slot].Object.Active = false;
            hub.PilePutDownToContainerEvent.Send(Forklift!, slot);
        }
        else
        {
            hub.PilePutDownToElevatorEvent.Send(Forklift!);
            PileAndPallet.PileAndPalletManager.Instance.EnablePileAndPalletConstraintSource(
                lane.IncomingPiles[PileCount], PileAndPallet.PileAndPalletConstraintSources.PileElevator);
        }

        // Must stay last, since the direction and slot above derive from it. Forklift 1 thus runs
        // through 1, 3, 5 and 7.
        PileCount += 2;
    }

    public void OnCharacterGetOff() => EventBaseManager.Instance.CharacterGetOffForkliftEvent.Send(Forklift!);

    public void StopAnimation() => ForkliftAnimator.Speed = 0;
}
