namespace Tidewell.Orders;

/// <summary>A coin, token or key of a reward pile. Shown again, it is back in its place, whole and still.</summary>
public sealed class OrderCashPileItem : Component
{
    private Vector3 _defaultPosition;

    public required OrderCashPileItemType ItemType { get; init; }

    public MeshRenderer MeshRenderer => field ??= Object.Get<MeshRenderer>();

    protected override void OnCreated() => _defaultPosition = Object.LocalPosition;

    protected override void OnEnabled()
    {
        Object.KillTweens();
        Object.LocalPosition = _defaultPosition;
        Object.LocalScale = Vector3.One;
        CashPileManager.Instance.ChangeMaterials(MeshRenderer, isStatic: true);
    }
}
