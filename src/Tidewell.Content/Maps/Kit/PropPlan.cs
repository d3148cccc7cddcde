/*
 * Turns a planned prop into its scene object: a marker with the view and an obstacle, an empty
 * spot, and one hidden stage for each model of its look. Build joins the poses of the moving parts
 * into one delegate, and if the look has a use, MakeUsable lets clips drive that delegate between
 * 0 and 1. CarryUser adds a moving joint to the same clips. Build attaches the plan's own View and
 * appends to its UpgradeObjects, so a plan is to be built only once.
 */
namespace Tidewell.Content;

/// <summary>One prop on a site plan. <see cref="Props"/> has one for each kind.</summary>
public sealed record PropPlan(ActivityAreaPropGameObject View, PropLook Look, Vector2 At)
{
    private const float SettleSeconds = 0.4f;

    /// <summary>In degrees; 0 faces the sea.</summary>
    public float Heading { get; init; }

    /// <summary>Turned to stand with its back to a room's east wall.</summary>
    public PropPlan FacingWest() => this with { Heading = -90 };

    /// <summary>The prop's object: an empty spot until the game shows one of its stages.</summary>
    public SceneObject Build(Vector3 origin)
    {
        var prop = Parts.Marker(View.Identifier, origin + At.AtHeight(0), Heading);
        prop.Add(View);
        prop.Add(new Obstacle { Size = Look.Footprint });

        var emptySpot = prop.AddChild(Parts.Fixed("Empty spot", SiteModels.EmptySpot(Look.Footprint)));
        Action<float> poseParts = _ => { };
        foreach (var model in Look.Stages)
        {
            // The count is read before this stage joins the list, so the first is named Stage 1.
            var stage = prop.AddChild(Parts.Fixed($"Stage {View.UpgradeObjects.Count + 1}", model.Body).Hidden());
            stage.Add(new PropStage { Prop = View, EmptySpot = emptySpot });
            View.UpgradeObjects.Add(stage);

            // Hidden stages are posed too, so that an upgrade in mid-use finds its door already open.
            foreach (var part in model.Parts)
            {
                var built = stage.AddChild(part.Build());
                poseParts += use => part.Pose(built, use);
            }
        }

        poseParts(0);
        if (Look.Use is { } use)
            MakeUsable(prop, use, poseParts);
        return prop;
    }

    private void MakeUsable(SceneObject prop, PropUse use, Action<float> poseParts)
    {
        View.ActivityAreaPropWaypointGameObject = prop.AddChild(Parts.Marker("Approach", use.Approach.AtHeight(0), use.Heading))
            .Add(new ActivityAreaPropWaypointGameObject { ActivityAreaPropGameObject = View, Waypoint = Waypoint.WaitingPoint });
        // A prop without triggers keeps the waypoint set above but gets no animator.
        if (PropTriggers.Of(View.CreateActivityAreaProp()) is not { } triggers)
            return;

        var start = new Clip("Start", SettleSeconds).Number(poseParts, (0, 0), (SettleSeconds, 1));
        var end = new Clip("End", SettleSeconds).Number(poseParts, (0, 1), (SettleSeconds, 0));
        if (triggers.WaitsForClips)
            CarryUser(prop, use, start, end);

        // The states form a ring. Triggers lead out of Free and In use, and the end of a clip
        // leads out of Start and End.
        View.Animator = prop.Add(new Animator
        {
            States = [new Clip("Free"), start, new Clip("In use"), end],
            Transitions =
            [
                Transition.On(triggers.Start, "Start", from: "Free"),
                Transition.AtEnd("Start", "In use"),
                Transition.On(triggers.End, "End", from: "In use"),
                Transition.AtEnd("End", "Free"),
            ],
        });
    }

    /// <summary>
    /// Extends clips that already pose the parts. The joint goes from the approach to the place
    /// before UseProp runs, and back to the approach before PropDone runs.
    /// </summary>
    private void CarryUser(SceneObject prop, PropUse use, Clip start, Clip end)
    {
        var relay = prop.Add(new ActivityAreaPropAnimation { ActivityAreaPropGameObject = View });
        var (approach, place) = (use.Approach.AtHeight(0), use.Place.AtHeight(0));
        var joint = View.CharacterJoint = prop.AddChild(Parts.Marker("Joint", approach, use.Heading));
        start.Move(joint, (0, approach), (SettleSeconds, place)).AtEnd(relay.UseProp);
        end.Move(joint, (0, place), (SettleSeconds, approach)).AtEnd(relay.PropDone);
    }
}
