namespace Tidewell.MiniGame;

// The captain packs that the wheel wins wait in the saved list, at most four, until they are opened.
public sealed partial class MiniGameManager
{
    private List<ManagerPackData> Packs => MiniGameData.SharedData.ManagerPackData;

    /// <summary>
    /// Keeps a won pack: in a free place, else in place of the first lower pack that has not been started. With neither
    /// it is lost.
    /// </summary>
    public void AwardManagerPack(PackLevel level)
    {
        if (Packs.Count < MiniGameSharedData.MaxPacks)
        {
            Packs.Add(new ManagerPackData(level));
        }
        else
        {
            int replaced = Packs.FindIndex(pack => pack.Level < level && !pack.IsStarted);
            if (replaced >= 0)
                Packs[replaced] = new ManagerPackData(level);
        }

        Hub.MiniGameDataChangedEvent.Send();
        Hub.EarnedManagerPackEvent.Send(level.ToString(), "spin");
    }

    /// <summary>Opens the saved pack at the index for so many gems; without them the store opens at its gems.</summary>
    public void CollectManagerPack(int index, int gemCost)
    {
        AudioManager.Instance.PlaySound(MiniGameAudios.OpenWithGems);
        var wallet = CurrencyManager.Instance;
        if (wallet.GetGems() < gemCost)
        {
            UIManager.Instance.OpenStoreCanvasAndScrollItem(StoreItemSections.Gems);
            return;
        }

        var pack = Packs[index];
        int minutesLeft = MinutesLeft(pack);
        Hub.MiniGameCardPackOpenEvent.Send(pack, gemCost);
        wallet.SinkGem(gemCost, pack.Level + "ManagerPackOpen");
        CaptainCardDeckManager.Instance.PlayPackOpening(pack.Level);
        Packs.RemoveAt(index);
        Hub.MiniGameDataChangedEvent.Send();
        Hub.OpenCardPackEvent.Send(minutesLeft, gemCost);
    }

    /// <summary>The whole minutes of the pack's cooldown still to run: all of it before it starts, none once it is over.</summary>
    public static int MinutesLeft(ManagerPackData pack)
    {
        int cooldownMinutes = CardPackManager.Instance.GetPackData(pack.Level).Cooldown * 60;
        if (!pack.IsStarted)
            return cooldownMinutes;

        var now = Now;
        return Math.Max(0, cooldownMinutes - (int)(now - pack.OpenedAt(now)).TotalMinutes);
    }
}
