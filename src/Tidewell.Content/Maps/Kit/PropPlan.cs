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
        foreach (var mesh in Look.Stages)
        {
            var stage = prop.AddChild(Parts.Fixed($"Stage {View.UpgradeObjects.Count + 1}", mesh).Hidden());
            stage.Add(new PropStage { Prop = View, EmptySpot = emptySpot });
            View.UpgradeObjects.Add(stage);
        }

        if (Look.Use is { } use)
            MakeUsable(prop, use);
        return prop;
    }

    private void MakeUsable(SceneObject prop, PropUse use)
    {
        View.ActivityAreaPropWaypointGameObject = prop.AddChild(Parts.Marker("Approach", use.Approach.AtHeight(0), use.Heading))
            .Add(new ActivityAreaPropWaypointGameObject { ActivityAreaPropGameObject = View, Waypoint = Waypoint.WaitingPoint });
        if (PropTriggers.Of(View.CreateActivityAreaProp()) is not { WaitsForClips: true } triggers)
            return;

        var relay = prop.Add(new ActivityAreaPropAnimation { ActivityAreaPropGameObject = View });
        var (approach, place) = (use.Approach.AtHeight(0), use.Place.AtHeight(0));
        var joint = View.CharacterJoint = prop.AddChild(Parts.Marker("Joint", approach, use.Heading));
        View.Animator = prop.Add(new Animator
        {
            States =
            [
                new Clip("Free"),
                new Clip("Start", SettleSeconds).Move(joint, (0, approach), (SettleSeconds, place)).AtEnd(relay.UseProp),
                new Clip("In use"),
                new Clip("End", SettleSeconds).Move(joint, (0, place), (SettleSeconds, approach)).AtEnd(relay.PropDone),
            ],
            Transitions =
            [
                Transition.On(triggers.Start, "Start", from: "Free"),
                Transition.AtEnd("Start", "In use"),
                Transition.On(triggers.End, "End", from: "In use"),
                Transition.AtEnd("End", "Free"),
            ],
        });
    }
}
