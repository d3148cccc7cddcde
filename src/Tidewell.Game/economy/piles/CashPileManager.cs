namespace Tidewell.Economy;

/// <summary>Knows every pile of the map, so that the notification bar can tell of a full one and lead the player to it.</summary>
public sealed class CashPileManager : Singleton<CashPileManager>
{
    private const float FocusZoom = 15;

    private readonly List<CashPile> _cashPiles = [];

    public required Material StaticMaterial { get; init; }

    public required Material OnMoveMaterial { get; init; }

    private CashPile? WaitingPile => _cashPiles.Find(pile => !pile.IsBeingMoved && pile.IsPileActive());

    public void RegisterPile(CashPile pile) => _cashPiles.Add(pile);

    public void CheckCashPiles() => NotificationBarController.Instance.CashPileNotification.Active = WaitingPile != null;

    public void FocusCashPile()
    {
        if (WaitingPile is not { } pile)
            return;

        CameraFollowManager.Instance.ZoomOut(FocusZoom);
        CameraFollowManager.Instance.FocusAndRelease(pile.Object, Vector3.Zero).Forget();
    }

    /// <summary>The point of the world under the HUD counter that a flying item of a reward pile goes to.</summary>
    public Vector3 GetTargetPosition(OrderCashPileItemType itemType)
    {
        var hud = HUDCanvas.Instance;
        var counter = itemType switch
        {
            OrderCashPileItemType.Cash => hud.MoneyText,
            OrderCashPileItemType.Token => hud.TokenCurrencyText,
            OrderCashPileItemType.Key => hud.KeyCurrencyText,
            _ => throw new ArgumentOutOfRangeException(nameof(itemType), itemType, "Only money, tokens and keys fly."),
        };
        return Camera.Main!.ScreenToWorld(counter.Rect.ScreenBounds.Center);
    }

    public static bool IsProduce(OrderCashPileTypes pileType) =>
        pileType is OrderCashPileTypes.Bread or OrderCashPileTypes.Apple or OrderCashPileTypes.Tomato;

    public void ChangeMaterials(MeshRenderer renderer, bool isStatic) =>
        renderer.Material = isStatic ? StaticMaterial : OnMoveMaterial;
}
