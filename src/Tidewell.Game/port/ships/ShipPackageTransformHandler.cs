namespace Tidewell.Ships;

/// <summary>Keeps the deck boxes on the hull that is shown, and hides the crew below the deck of a large ship.</summary>
public sealed class ShipPackageTransformHandler : Component
{
    /// <summary>Long enough to be seen going aboard rather than vanishing on the pier.</summary>
    private const int StepAboardMs = 450;

    /// <summary>One hull, and where each box of the pile stands on it.</summary>
    public sealed record ShipProperties(SceneObject CurrentLevelMeshGameObject, IReadOnlyList<Vector3> PackagePositions)
    {
        public bool IsActive => CurrentLevelMeshGameObject.ActiveInHierarchy;
    }

    public required ShipGameObject ShipGameObject { get; init; }
    public required IReadOnlyList<ShipProperties> ShipLevelsList { get; init; }

    protected override void OnStarted()
    {
        var hub = EventBaseManager.Instance;
        hub.ShipCreatedEvent.AddFunction(SetPackagePositions);
        hub.ShipUpgradeEvent.AddFunction(SetPackagePositions);
        hub.CharacterEmbarkEvent.AddFunction(SetCrewPositions);
        hub.CharacterDisembarkEvent.AddFunction(SetCrewPositions);
    }

    private void SetPackagePositions()
    {
        if (ShipLevelsList.FirstOrDefault(level => level.IsActive) is not { } hull)
            return;

        var boxes = ShipGameObject.ShipPile.Boxes;
        for (int i = 0; i < boxes.Count; i++)
            boxes[i].Object.LocalPosition = hull.PackagePositions[i];
    }

    private async Task SetCrewPositions(CharacterGameObject character, bool setActive, ShipGameObject ship)
    {
        if (ship != ShipGameObject || ship.DockLevel <= ship.SpeedBoatMaxLevel)
            return;

        if (!setActive)
        {
            character.CharacterIndicator.TurnOffIndicator();
            await Wait.Milliseconds(StepAboardMs, DestroyToken);
        }

        character.CharacterMesh.Enabled = setActive;
    }
}
