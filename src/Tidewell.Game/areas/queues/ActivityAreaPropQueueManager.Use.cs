/*
 * Takes a worker from arrival at a prop to the walk to the next one or out of the room.
 * UseRoomProp leads to the use event, whose handler waits and then raises the time-up event; the
 * handler of that one ends the use or loops back into UseRoomProp. An ended use reaches
 * OnActivityAreaPropDone directly, or through the done event where the prop waits for clips.
 * Throughout, _charactersUsing must name the worker until the prop is released.
 */
namespace Tidewell.ActivityAreas;

public sealed partial class ActivityAreaPropQueueManager
{
    /// <summary>Starts a use, or goes round once more on a prop that the worker is already using.</summary>
    public void UseRoomProp(ActivityAreaProp activityAreaProp, Character character, bool shouldKeepLooping)
    {
        _charactersOnTheWay.Remove(character);
        var worker = ViewOf(character);
        if (!shouldKeepLooping)
            TakePlace(worker, activityAreaProp);
        // A first use of a prop that waits for clips sends nothing here, so its timer does not
        // start yet. A loop plays no start trigger, so it must send the event itself or the worker
        // would stay put.
        if (shouldKeepLooping || PropTriggers.Of(activityAreaProp) is not { WaitsForClips: true })
            Hub.ActivityAreaPropUseEvent.Send(activityAreaProp);

        // The check keeps a loop on a base prop from starting the decay a second time.
        if (activityAreaProp.IsBaseProp && !worker.CharacterIndicator.IsDecayActive)
            worker.CharacterIndicator.CumulativeDecay();
    }

    /// <summary>The first free prop further along the room's circuit; the given one if all are taken; null at its end.</summary>
    public ActivityAreaProp? GetNextActivityAreaProp(ActivityAreaProp activityAreaProp)
    {
        var room = RoomOf(activityAreaProp);
        var stops = RoomCircuit.Of(room).StopsAfter(activityAreaProp);

        // In the middle-sized food court, whoever leaves the kitchen may jump a reservation at the fridge or the buffet.
        bool jumpsAhead = activityAreaProp is Kitchen && room.ActivityAreaData.ExpansionLevel == 1;
        // Stops are tried in circuit order, so a later stop is offered only when no prop of an
        // earlier one will do.
        foreach (var stop in stops)
        {
            foreach (var prop in room.Props)
            {
                if (stop.Offers(prop) && (jumpsAhead && prop is Fridge or OpenBuffet ? IsUnused(prop) : IsFree(prop)))
                    return prop;
            }
        }

        // The caller treats both results alike and loops on the same prop.
        return stops.IsEmpty ? null : activityAreaProp;
    }

    private static void TakePlace(CharacterGameObject worker, ActivityAreaProp prop)
    {
        var view = ViewOf(prop);
        if (view.CharacterJoint is { } joint)
        {
            int source = worker.ParentConstraint.AddSource(joint);
            worker.MeshRoot.LocalPosition = worker.MeshRoot.LocalPosition with { Y = 0 };
            CharacterGameObjectManager.Instance.ChangeConstraint(worker, source);
            worker.ParentConstraint.Enabled = true;
        }

        if (PropTriggers.Of(prop) is { } triggers)
        {
            worker.Animator.SetTrigger(triggers.Start);
            view.Animator?.SetTrigger(triggers.Start);
        }
    }

    // Every worker in every room goes through this once a round, so the wait is a plain call rather than an awaiting method.
    private void OnActivityAreaPropUse(ActivityAreaProp prop)
    {
        if (prop.CanHireCharacter)
            return;

        double left = TimeLeft(_charactersUsing[prop]);
        if (left <= 0)
        {
            RaiseTimeUp(prop);
            return;
        }

        // The cap keeps a use from outlasting the visit: a 12-second use with 5 seconds left waits
        // 5. The cast then drops any fraction of a millisecond.
        double seconds = Math.Min(ActivityAreaRuleSetManager.Instance.GetTimeToSpendInActivityAreaProp(prop), left);
        int milliseconds = (int)(seconds * 1000);
        Wait.AfterSeconds(
            milliseconds / 1000.0, static use => use.Manager.RaiseTimeUp(use.Prop), (Manager: this, Prop: prop), DestroyToken);
    }

    /// <summary>
    /// The user is looked up when the time is up, not when the wait began, and a prop without an
    /// entry throws.
    /// </summary>
    private void RaiseTimeUp(ActivityAreaProp prop) => Hub.ActivityAreaPropTimeUpEvent.Send(prop, _charactersUsing[prop]);

    private void OnActivityAreaPropTimeUp(ActivityAreaProp prop, Character character)
    {
        if (TimeLeft(character) <= 0)
        {
            EndUse(prop, character);
        }
        else if (GetNextActivityAreaProp(prop) is { } next && next != prop)
        {
            // Reserve before EndUse, which may run OnActivityAreaPropDone at once; without a
            // reservation that would send the worker out of the room.
            _reservedProps[next] = character;
            EndUse(prop, character);
        }
        else
        {
            UseRoomProp(prop, character, shouldKeepLooping: true);
        }
    }

    private void EndUse(ActivityAreaProp prop, Character character)
    {
        var triggers = PropTriggers.Of(prop);
        if (triggers is not null)
        {
            ViewOf(prop).Animator?.SetTrigger(triggers.End);
            if (prop is not OpenBuffet)
                ViewOf(character).Animator.SetTrigger(triggers.End);
        }

        if (triggers is not { WaitsForClips: true })
            OnActivityAreaPropDone(prop);
    }

    private void OnActivityAreaPropDone(ActivityAreaProp prop)
    {
        // Read the user before Release deletes the entry. Release in turn must precede
        // ReservationOf, which could otherwise return the prop just finished.
        var character = _charactersUsing[prop];
        Release(prop, character);
        // Time is checked again because it may have run out while the end clip played; LeaveRoom
        // then gives up the reserved prop too.
        if (ReservationOf(character) is { } next && TimeLeft(character) > 0)
            WalkToProp(character, next);
        else
            LeaveRoom(character, RoomOf(prop));
    }

    private static float TimeLeft(Character character) => ViewOf(character).CharacterIndicator.TimeLeft;
}
