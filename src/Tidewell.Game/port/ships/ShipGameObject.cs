namespace Tidewell.Ships;

/// <summary>All that is seen of a ship. It moves only by its animator, whose clips report each stage of a voyage.</summary>
public sealed class ShipGameObject : DockLoadingAreaObject
{
    public required SceneObject RootJoint { get; init; }
    public required SceneObject BigFoam { get; init; }

    /// <summary>The foam of each hull that has its own, as a child of that hull.</summary>
    public IReadOnlyList<SceneObject> FoamFX { get; init; } = [];

    public required Animator ShipAnimator { get; init; }
    public IReadOnlyList<SceneObject> ShipContainerTransforms { get; init; } = [];
    public required IReadOnlyList<SceneObject> ShipWorkerTransforms { get; init; }
    public ShipCrewCount ShipCrewCount { get; set; } = null!;
    public required int SpeedBoatMinLevel { get; init; }
    public required int SpeedBoatMaxLevel { get; init; }
    public ShipPile ShipPile { get; set; } = null!;
    public required IReadOnlyList<SceneObject> UpgradeEffects { get; init; }

    public int DockLevel => Lane!.GetDockAreaPropLevel();

    public SceneObject FoamInUse => FoamFX.FirstOrDefault(foam => foam.Parent!.ActiveInHierarchy) ?? BigFoam;
}
