/*
 * Lets the player focus a crate, fill it from stock or with gems, and send the ship off.
 * FocusedOrder is the shared state: FocusCrateOrder sets it, the filling methods rely on it, and
 * FillFocusedCrate resets it to -1. CurrentCrateAmount is the stock as counted at focus time and
 * sets the price, whereas the decision to fill asks the harbour afresh. Once the last crate is
 * filled, ShowSailState enables the button, and the ship alternates between its order and cooldown
 * panels.
 */
using System.Globalization;

namespace Tidewell.UI;

public sealed partial class ShipOrderPanel
{
    private const string BuyProduceSource = "buy_ship_product";

    public void FocusCrateOrder(int index)
    {
        if (index == FocusedOrder || Harbour.GetShipOrderState() != ShipOrderState.Active)
            return;

        // The old crate must lose its flag and be redrawn before the index moves, or two crates
        // would look focused.
        if (FocusedOrder >= 0)
        {
            CrateOrderItems[FocusedOrder].IsFocused = false;
            CrateOrderItems[FocusedOrder].Set(Order.CrateOrders[FocusedOrder]);
        }

        FocusedOrder = index;
        var item = CrateOrderItems[index];
        var crate = Order.CrateOrders[index];
        item.IsFocused = true;
        item.Set(crate);
        item.SetHighlightedVisual();
        FocusIcon.Sprite = Harbour.GetProduceIcon(crate.Type, drawing: false);
        // Produce without an entry in the stocks counts as zero. A stock of 5 against 12 is
        // written as "5/12" with the 5 in red.
        CurrentCrateAmount = Harbour.ShipOrderData.Data.ProduceStocks.GetValueOrDefault(crate.Type);
        CrateOrderAmount.Text = string.Format(
            CultureInfo.InvariantCulture, "<color={0}>{1}</color>/{2}",
            CurrentCrateAmount < crate.Amount ? "red" : "white", CurrentCrateAmount, crate.Amount);
        CrateOrderReward.Text = crate.Reward.Text("\n").TrimEnd('\n');
        FocusedParent.Active = true;
        UnfocusedText.Object.Active = false;
    }

    /// <summary>Fills the focused crate from the stock, or offers what it lacks for gems.</summary>
    public void CompleteOrder()
    {
        if (FocusedOrder < 0 || Harbour.GetShipOrderState() != ShipOrderState.Active)
            return;

        var crate = Order.CrateOrders[FocusedOrder];
        if (Harbour.GetStocks(crate.Type) >= crate.Amount)
        {
            FillFocusedCrate();
            return;
        }

        var offer = UIManager.Instance.GetUIPanel<ShipOrderNotEnoughResourcePanel>();
        offer.SetNotEnoughResourcesPanel(Harbour.GetProduceIcon(crate.Type, drawing: true), this, crate);
        UIManager.Instance.OpenUIPanel(nameof(ShipOrderNotEnoughResourcePanel));
    }

    /// <summary>The gems for the focused crate's missing produce: 20 a loaf, 6 an apple, 2 a tomato.</summary>
    public int CalculateRequiredGemResource()
    {
        var crate = Order.CrateOrders[FocusedOrder];
        int missing = crate.Amount - CurrentCrateAmount;
        return crate.Type switch
        {
            Produces.Bread => missing * 20,
            Produces.Apple => missing * 6,
            Produces.Tomato => missing * 2,
            _ => throw new ArgumentOutOfRangeException(nameof(crate), crate.Type, "There is no such produce."),
        };
    }

    public void OnNotEnoughResourcesClicked()
    {
        // A second click while the offer closes would close this panel instead, or buy twice.
        if (!UIManager.Instance.IsOnTop(nameof(ShipOrderNotEnoughResourcePanel)))
            return;

        // The offer closes before the checks, so a player short of gems goes to the store without
        // it on top. Exactly enough gems is accepted.
        UIManager.Instance.ClosePanel();
        if (FocusedOrder < 0 || Harbour.GetShipOrderState() != ShipOrderState.Active)
            return;

        int price = CalculateRequiredGemResource();
        if (CurrencyManager.Instance.GetGems() < price)
        {
            UIManager.Instance.OpenStoreCanvasAndScrollItem(StoreItemSections.Gems);
            return;
        }

        var crate = Order.CrateOrders[FocusedOrder];
        CurrencyManager.Instance.SinkGem(price, BuyProduceSource);
        // Asks for the live stock, so only what is still missing is added; nothing is added if the
        // stock has caught up since the focus.
        int missing = crate.Amount - Harbour.GetStocks(crate.Type);
        if (missing > 0)
            Harbour.SourceStocks(crate.Type, missing, ShipOrderManager.BoughtForCrate);
        FillFocusedCrate();
    }

    public void SetSail()
    {
        if (!Harbour.CanSetSail())
            return;

        Harbour.SetSail(shouldGiveReward: true);
        AudioManager.Instance.PlaySound(OrderAudios.ShipOrderLeave);
        OrderPanel.Active = false;
        CooldownPanel.Active = true;
    }

    public void GetNextShipClicked()
    {
        // GetNextShip is asked only during the cooldown, and if it refuses, the cooldown panel
        // stays up.
        if (Harbour.GetShipOrderState() != ShipOrderState.Cooldown || !Harbour.GetNextShip())
            return;

        UpdateOrderView();
        OrderPanel.Active = true;
        CooldownPanel.Active = false;
    }

    private void FillFocusedCrate()
    {
        int index = FocusedOrder;
        // Recorded with the harbour before the redraw, because Set asks it whether the crate is
        // completed and would otherwise draw it as open.
        Harbour.CompleteCrateOrder(index);
        var item = CrateOrderItems[index];
        // Cleared before Set so the filled crate is drawn without the highlight or the focus
        // sound.
        item.IsFocused = false;
        item.Set(Order.CrateOrders[index]);
        item.SetCompletedVisual();
        FocusedParent.Active = false;
        UnfocusedText.Object.Active = true;
        ShowSailState();
        // With no crate focused, a further CompleteOrder returns early instead of filling the same
        // crate twice.
        FocusedOrder = -1;
    }

    /// <summary>
    /// Takes the answer from the harbour once and uses it for the text, the button and its shine,
    /// so the three agree.
    /// </summary>
    private void ShowSailState()
    {
        AreAllCratesCompleted = Harbour.AreAllCratesCompleted();
        UnfocusedText.Text = LocalizationManager.Instance.GetText(
            AreAllCratesCompleted ? "ship_order_panel_you_can_sail_now" : "ship_order_panel_choose_a_crate");
        PiecedButton.Button.Interactable = AreAllCratesCompleted;
        PiecedButton.ChangeColor(AreAllCratesCompleted ? ButtonColors.Green : ButtonColors.Gray);
        if (AreAllCratesCompleted)
            PiecedButtonShiny.Play();
        else
            PiecedButtonShiny.Stop();
    }
}
