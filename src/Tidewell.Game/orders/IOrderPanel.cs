namespace Tidewell.Orders;

/// <summary>What the order manager tells the order panel, which implements it.</summary>
public interface IOrderPanel
{
    /// <summary>The boxes delivered into the active order out of those it asks for.</summary>
    void SetProgressSlider(int supplied, int required);

    /// <summary>Shows the wait for new orders and starts its countdown.</summary>
    void EnableWaitingForOrdersView();

    /// <summary>The claim, as the panel's button makes it; the order's pile makes it with <paramref name="fromPile"/>.</summary>
    void OnClaimButtonClicked(bool fromPile);
}
