/*
 * Sends port workers to their posts and switches the machine they are attached to.
 * CompleteCharacterWorkEvent passes one worker at a time to GoToForkLiftPosition, which picks a
 * seat and a post by the worker's index, stores the post in PortWorkPosition and starts the walk.
 * GotoPortWorkPosition handles all workers of a ship's lane and walks each to the PortWorkPosition
 * already stored, so that must be set by then.
 */
namespace Tidewell.Characters;

/// <summary>Sends a lane's port workers to the clip-driven forklifts and wrapping machines when the lifter is done.</summary>
public sealed class CharacterPortWorksManager : Singleton<CharacterPortWorksManager>
{
    protected override void OnStarted() =>
        EventBaseManager.Instance.CompleteCharacterWorkEvent.AddFunction((lane, character) => GoToForkLiftPosition(lane, character).Forget());

    public Task GoToForkLiftPosition(Lane portLane, Character character)
    {
        var bodies = CharacterGameObjectManager.Instance;
        var body = bodies.GetCharacterGameObject(character)!;
        var laneView = LaneGameObjectManager.Instance.GetLaneGameObject(portLane);
        // Workers 0 and 2 take the forklifts crosswise, at list places 1 and 0, so the order of
        // ForkliftGameObjects matters. Workers 1 and 3 take the wrapping points 0 and 1.
        var (seat, post) = character.Index switch
        {
            0 => (laneView.ForkliftGameObjects[1].ForkliftCharacterTransform, laneView.ForkliftGameObjects[1].InitialWaypoint.Object),
            1 => WrappingPoint(laneView, 0),
            2 => (laneView.ForkliftGameObjects[0].ForkliftCharacterTransform, laneView.ForkliftGameObjects[0].InitialWaypoint.Object),
            3 => WrappingPoint(laneView, 1),
            _ => (null, null),
        };
        // A worker with another index, say 4, gains no source here and walks to the post stored
        // earlier.
        if (seat is not null)
        {
            body.ParentConstraint.AddSource(seat);
            body.PortWorkPosition = post;
        }

        // The workers at the wrapping points are switched to the Forklift source too, which is
        // number 2.
        bodies.ChangeConstraint(body, (int)PortWorkerConstraintSources.Forklift);
        body.CharacterMovement.Move(body.PortWorkPosition!.Get<WaypointGameObject>()!, isCarryingBox: false, isDrivingCarrier: false);
        return Task.CompletedTask;
    }

    /// <summary>Puts the lane's port workers back on the lifter and walks each to its post.</summary>
    public async Task GotoPortWorkPosition(Ship ship)
    {
        var lane = LaneManager.Instance.GetLane(ship)!;
        var bodies = CharacterGameObjectManager.Instance;
        // All agents go off before the one wait, so the lane waits a single step and not one per
        // worker.
        foreach (var worker in lane.PortWorkers)
            bodies[worker].CharacterMovement.NavMeshAgent.Enabled = false;
        await Wait.Step(DestroyToken);
        foreach (var worker in lane.PortWorkers)
        {
            var body = bodies[worker];
            body.CharacterMovement.NavMeshAgent.Enabled = true;
            bodies.ChangeConstraint(body, (int)PortWorkerConstraintSources.Lifter);
            body.CharacterMovement.Move(body.PortWorkPosition!.Get<WaypointGameObject>()!, isCarryingBox: false, isDrivingCarrier: false);
        }
    }

    private static (SceneObject?, SceneObject?) WrappingPoint(LaneGameObject laneView, int index)
    {
        // Matches the elevator's own Index, not its place in the list, and throws if none has it.
        // The point is both seat and post, so it must carry a WaypointGameObject.
        var point = laneView.PileElevatorGameObjects.First(each => each.Index == index).WrappingMachinePoint;
        return (point, point);
    }
}
