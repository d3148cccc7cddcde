/*
 * Starts a lane's first crew by announcing each member, which CharacterGameObjectManager answers
 * with a body, an outfit and a walk. Later crews are made directly when a ship leaves, reusing
 * pooled characters where there are any. Port workers come in two ways: CreateNewPortWorkerSet
 * only announces them, while CreatePortWorkers and CreateLevel3Workers build the body at once and
 * walk it to a post. A worker's index decides its machine, its post and its delay.
 */
namespace Tidewell.Characters;

/// <summary>Decides when people come to the port: a lane's first crew and workers, and a crew for each that sails.</summary>
public sealed class CharacterManager : Singleton<CharacterManager>
{
    private const int FreshCrewStaggerMs = 100;
    private const int Level3WorkerStaggerMs = 150;
    private const int Level3WorkersPerLane = 2;
    private const float WorkerSpeedFactor = 1.5f;
    private const int PortWorkerStaggerMs = 100;
    private const string TruckDriver = "TruckDriver";

    private static CharacterGameObjectManager Bodies => CharacterGameObjectManager.Instance;

    public Character CreateNewCharacter(int index) => new(index);

    public void CreateNewCharacterSet(Lane lane, bool duringGame)
    {
        // Recorded on the lane first, then used as the loop's bound; a count of zero announces
        // nobody.
        lane.HiredCrew = lane.GetRequiredCrewToOperate(false);
        for (int index = 0; index < lane.HiredCrew; index++)
        {
            var character = CreateNewCharacter(index);
            character.LaneIndex = lane.Index;
            EventBaseManager.Instance.CreateCharacterEvent.Send(character, duringGame);
        }
    }

    public void CreatePortWorkers(Lane lane, int workerCount)
    {
        var laneView = LaneGameObjectManager.Instance.GetLaneGameObject(lane);
        for (int index = 0; index < workerCount; index++)
        {
            var body = CreateWorker(lane, index, $"WORKER {index}");
            // CreateWorker has just appended this worker, so the last entry is the owner of the
            // body.
            var worker = lane.PortWorkers[^1];
            SetPortWorkerConstraintSources(laneView, worker, body);
            // Not awaited, so the delays of all workers run side by side and the loop finishes at
            // once.
            SendPortWorkersToPositions(laneView, worker, body).Forget();
        }
    }

    /// <summary>Port workers for the clip-driven machines, which no map builds: each is announced for its body.</summary>
    public void CreateNewPortWorkerSet(Lane lane, int workerCount)
    {
        for (int index = 0; index < workerCount; index++)
        {
            // Numbering goes on from the workers already there: a lane with 2 gets 2, 3 and so on.
            var worker = new Character(lane.PortWorkers.Count);
            // Comes before the event, whose handler asks LaneManager for the worker's lane.
            lane.PortWorkers.Add(worker);
            EventBaseManager.Instance.CreatePortWorkerEvent.Send(worker);
        }
    }

    /// <summary>The seats that a worker can be held in, in the order of <see cref="PortWorkerConstraintSources"/>.</summary>
    public void SetPortWorkerConstraintSources(LaneGameObject laneView, Character worker, CharacterGameObject body)
    {
        var constraint = body.ParentConstraint;
        constraint.AddSource(laneView.OriginalCrane!.CharacterTransform);
        constraint.AddSource(laneView.OriginalLifter!.CharacterTransform);
        // The remainder shares machines out when workers outnumber them: with 2 forklifts, worker
        // 3 gets forklift 1.
        constraint.AddSource(laneView.OriginalForklifts[worker.Index % laneView.OriginalForklifts.Count].CharacterTransform);
        var machines = laneView.OriginalWrappingMachines;
        constraint.AddSource(machines[worker.Index % machines.Count].CharacterJoint);
    }

    /// <summary>Gives the worker its machine by its number, and walks it to its post there.</summary>
    public async Task SendPortWorkersToPositions(LaneGameObject laneView, Character worker, CharacterGameObject body)
    {
        await Wait.Milliseconds(worker.Index * PortWorkerStaggerMs, DestroyToken);
        // Numbers outside 0 to 7 have no post and end in this exception.
        var post = PostOf(laneView, worker, body) ?? throw new InvalidOperationException("Worker waypoint is null");

        var near = post.Object.Position;
        // Sets the body down one unit along Z from the post at its own height, so only a short
        // walk is left.
        body.Object.Position = new Vector3(near.X, body.Object.Position.Y, near.Z + 1);
        body.CharacterMovement.Move(post);
    }

    public async Task CreateLevel3Workers(Lane lane)
    {
        // The list is emptied so that it ends up holding just the workers made below.
        lane.PortWorkers.Clear();
        for (int index = 0; index < Level3WorkersPerLane; index++)
        {
            var body = CreateWorker(lane, index, $"LEVEL 3 WORKER {index}");
            var dock = LaneGameObjectManager.Instance.GetLaneGameObject(lane).DockArea;
            body.Object.SetParent(dock.Object, keepWorldPlacement: true);
            // Awaited inside the loop, so the second worker is not even created until the first
            // has been sent off.
            await Wait.Milliseconds(index * Level3WorkerStaggerMs, DestroyToken);

            // The same spot to which MovePortWorkersToPositions sends a worker of this index.
            var post = CharacterGameObjectManager.RestingPlaceOf(lane, index);
            var near = post.Object.Position;
            body.Object.Position = new Vector3(near.X, body.Object.Position.Y, near.Z + 1);
            body.CharacterMovement.Move(post);
        }
    }

    /// <summary>Brings in the crew who will sail when the ship that has just left is back.</summary>
    public async Task OnShipArrival(Ship ship)
    {
        var lane = LaneManager.Instance.GetLane(ship)!;
        var waitingExtras = LaneStateManager.Instance.LaneStateStrategy.AdditionalCharacters;
        // Extra hires already waiting take up places in the crew: a crew of 5 with 2 extras brings
        // in 3. The bound is read again at each pass, after the waits below.
        for (int index = 0; index < lane.CrewSize - waitingExtras[lane]; index++)
        {
            var character = Bodies.CreateCharacter(index);
            character.LaneIndex = lane.Index;
            Bodies.UpdateCharacterOutfit(character);
            // These waits add up, as each holds back the next pass: the first three set out at
            // about 0, 100 and 300 ms.
            await Wait.Milliseconds(index * FreshCrewStaggerMs, DestroyToken);
            ActivityAreaQueueManager.Instance.SendCharacterToChangingRoom(character);
        }
    }

    protected override void OnStarted() => EventBaseManager.Instance.ShipLeaveEvent.AddFunction(OnShipArrival);

    /// <summary>
    /// Besides finding the post, this registers the worker with its machine, so a call changes the
    /// lane's machines.
    /// </summary>
    private static WaypointGameObject? PostOf(LaneGameObject laneView, Character worker, CharacterGameObject body)
    {
        var forklifts = laneView.OriginalForklifts;
        var machines = laneView.OriginalWrappingMachines;
        switch (worker.Index)
        {
            case 0:
                laneView.OriginalCrane!.Character = worker;
                return laneView.OriginalCrane.ClimbingWaypoint;
            case 1:
                laneView.OriginalLifter!.Character = worker;
                return laneView.OriginalLifter.ClimbingWaypoint;
            case 2 or 3:
                // With 2 forklifts, worker 2 takes the first and worker 3 the second.
                var forklift = forklifts[worker.Index % forklifts.Count];
                forklift.Character = worker;
                return forklift.InitialWaypoint;
            case >= 4 and <= 7:
                body.Animator.SetBool(TruckDriver, true);
                // With 4 machines, workers 4 to 7 get machines 0 to 3; with fewer, a later worker
                // replaces an earlier one as the machine's character.
                var machine = machines[worker.Index % machines.Count];
                machine.Character = worker;
                return machine.OriginalPileElevator.WrappingMachinePoint;
            default:
                return null;
        }
    }

    private static CharacterGameObject CreateWorker(Lane lane, int index, string name)
    {
        var worker = new Character(index);
        // CreatePortWorkers relies on this append to find the worker again as the last entry.
        lane.PortWorkers.Add(worker);

        var body = Bodies.CreateCharacterGameObject(worker);
        // Replaces the running number that CreateCharacterGameObject gives to a new body.
        body.Object.Name = name;
        body.CharacterMovement.NavMeshAgent.Speed *= WorkerSpeedFactor;
        body.Wear(CostumeManager.Instance.GetWorkerCostume());
        return body;
    }
}
