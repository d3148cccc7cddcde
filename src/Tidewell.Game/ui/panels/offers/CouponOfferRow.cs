namespace Tidewell.UI;

/// <summary>A row of ad coupons at the foot of an offer's pop-up. Members need none, so the pop-up closes up.</summary>
public sealed record CouponOfferRow(SceneObject Row, RectObject PopUpBackground)
{
    private const float BottomOffsetWithoutRow = 266;

    public void Hide()
    {
        Row.Active = false;
        PopUpBackground.OffsetMin = PopUpBackground.OffsetMin with { Y = BottomOffsetWithoutRow };
    }
}
