namespace Tidewell.Economy;

/// <summary>The badge on the notification bar that leads to a full cash pile.</summary>
public sealed class CashPileNotification : Component
{
    public void FocusCashPile() => CashPileManager.Instance.FocusCashPile();
}
