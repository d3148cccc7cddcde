namespace Tidewell.ShipOrders;

/// <summary>The burst of produce over the operation centre's pile, when a truck order's produce is collected.</summary>
public sealed class ProduceExplosionAnimation : Singleton<ProduceExplosionAnimation>
{
    private const string PlayTrigger = "Play";

    /// <summary>The colour of the burst, one for each produce.</summary>
    public required IReadOnlyList<Pair<Produces, Color>> ProduceColors { get; init; }

    public required Image Explosion { get; init; }

    /// <summary>The pieces that fly out.</summary>
    public required IReadOnlyList<Image> Produces { get; init; }

    public required Animator Animator { get; init; }

    public void Play(Produces produce)
    {
        AudioManager.Instance.PlaySound(OrderAudios.PileProduceCollect);
        PlaceOverPile();
        Explosion.Color = ProduceColors.First(pair => pair.First == produce).Second;
        var icon = ShipOrderManager.Instance.GetProduceIcon(produce, drawing: false);
        foreach (var image in Produces)
            image.Sprite = icon;

        Object.Active = true;
        Animator.SetTrigger(PlayTrigger);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Object.Active = false;
    }

    // The burst stands where the pile shows on the screen.
    private void PlaceOverPile()
    {
        var pile = ActivityAreaGameObjectManager.Instance.OperationCenterGameObject?.CashPile;
        if (pile is null || Camera.Main is not { } camera || Object is not RectObject { Parent: RectObject parent } rect)
            return;

        var screen = camera.WorldToScreen(pile.Object.Position);
        var bounds = parent.ScreenBounds;
        var share = (screen - bounds.Min) / bounds.Size;
        rect.AnchoredPosition = new Vector2((share.X - 0.5f) * parent.Width, (0.5f - share.Y) * parent.Height);
    }
}
