namespace Tidewell.Playtest;

/// <summary>The wheel of the great port and the event maps: every free spin, and the captain packs it wins opened.</summary>
internal sealed partial class Player
{
    private static MiniGameManager Wheel => MiniGameManager.Instance;

    private static List<ManagerPackData> Packs => Wheel.MiniGameData.SharedData.ManagerPackData;

    /// <summary>A careless player also spins the saved spins, paying with ads.</summary>
    public bool SpinsByAd { get; init; }

    private bool WheelHasWork => MenuCanvas.Instance is MainMenuCanvas && (CanSpin || PackToOpen() is not null);

    private bool CanSpin => Wheel.IsFreeSpinCooldownUp() || (SpinsByAd && Wheel.CanWheelBeSpun());

    /// <summary>The first kept pack that the gems open now; a pack is started first while none cools down.</summary>
    private static int? PackToOpen()
    {
        bool anyStarted = Packs.Exists(pack => pack.IsStarted);
        int gems = (int)CurrencyManager.Instance.GetGems();
        for (int i = 0; i < Packs.Count; i++)
        {
            var pack = Packs[i];
            int price = !anyStarted ? 0
                : pack.IsStarted ? ManagerPackDisplay.PriceOf(MiniGameManager.MinutesLeft(pack))
                : CardPackManager.Instance.GetPackData(pack.Level).Cooldown * MiniGameManager.GEM_COST_PER_HOUR;
            if (price <= gems)
                return i;
        }

        return null;
    }

    private bool TryPlayTheWheel() => WheelHasWork && hand.TryClick(((MainMenuCanvas)MenuCanvas.Instance).MiniGameButton);

    private void DealWithWheel(MiniGamePanelDisplay wheel)
    {
        if (Wheel.IsSpinning || Wheel.IsWheelSpun)
            return;
        if (wheel.FreeSpinButton.Object.ActiveInHierarchy && wheel.FreeSpinButton.Interactable)
            hand.TryClick(wheel.FreeSpinButton.Object);
        else if (SpinsByAd && wheel.SpinButton.Object.ActiveInHierarchy && wheel.SpinButton.Interactable)
            hand.TryClick(wheel.SpinButton.Object);
        else if (PackToOpen() is { } pack)
            hand.TryClick(wheel.PackSlots[pack].Object);
        else
            Close(wheel);
    }

    /// <summary>Starts the pack's cooldown if none runs, then opens it for the gems it asks.</summary>
    private void DealWithPack(PackShowdownCanvas showdown)
    {
        var button = showdown.Object.AllInChildren<Button>().First(button => button.Object.Name == "MainButton");
        if (showdown.CardIndex < Packs.Count && showdown.Price <= CurrencyManager.Instance.GetGems() && button.Interactable)
            hand.TryClick(button.Object);
        else
            Close(showdown);
    }

    /// <summary>The pack's cards, passed one by one, and its claim.</summary>
    private void DealPackOpening()
    {
        var claim = Scenes.Find<CardClaimPanelManager>();
        if (claim is { Object.ActiveInHierarchy: true }
            && claim.Object.AllInChildren<Button>().FirstOrDefault(button => button.Object.ActiveInHierarchy) is { } collect)
            hand.TryClick(collect.Object);
        else
            hand.ClickMiddle();
    }
}
