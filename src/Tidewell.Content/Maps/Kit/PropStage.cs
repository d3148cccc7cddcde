namespace Tidewell.Content;

/// <summary>Sits on each stage of a prop, and keeps the prop's empty spot showing only while no stage does.</summary>
public sealed class PropStage : Component
{
    public required ActivityAreaPropGameObject Prop { get; init; }
    public required SceneObject EmptySpot { get; init; }

    protected override void OnEnabled() => EmptySpot.Active = false;

    protected override void OnDisabled() => EmptySpot.Active = !Prop.UpgradeObjects.Exists(stage => stage.Active);
}
