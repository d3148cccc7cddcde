namespace Tidewell.Orders;

/// <summary>One look of a reward pile: its part of the label and its items.</summary>
public sealed record OrderCashPileAssets(SceneObject Canvas, SceneObject Pile);
