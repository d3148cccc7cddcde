namespace Tidewell.Content;

/// <summary>The ship orders' managers and screens, on the one map whose harbour takes them.</summary>
public static class ShipOrderScene
{
    /// <summary>The managers, for the fifth port's scene.</summary>
    public static SceneObject Managers() =>
        Tidewell.Content.Managers.Of(
            "Ship orders",
            new ShipOrderManager
            {
                DefaultCrate = Assets.Sprite("Icons/Common/Crate"),
                FilledCrate = Assets.Sprite("Icons/Common/CrateFilled"),
                ProduceIcons = [.. ShipOrderScreen.ProduceIcons.Select(Assets.Sprite)],
                ProduceDrawingIcons = [.. ShipOrderScreen.ProduceIcons.Select(Assets.Sprite)],
            },
            new ShipOrderDataManager());

    /// <summary>The panels and the produce burst.</summary>
    public static SceneObject[] Screens(MapIdentifier map) => !MapDescriptions.Of(map).HasShipOrders ? [] :
        [ShipOrderScreen.Build(), MissingProduceScreen.Build(), ProduceBurstScreen.Build()];
}
