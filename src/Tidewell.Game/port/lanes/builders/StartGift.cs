namespace Tidewell.Lanes.CreateLaneStrategy;

/// <summary>What a player finds on a first visit to a map, once.</summary>
internal static class StartGift
{
    private static InGameSharedData Flags => GeneralDataManager.Instance.InGameData.SharedData;

    /// <summary>Gives the map's first-visit gift unless it was given before.</summary>
    public static void GiveOnFirstVisit()
    {
        if (GeneralManager.Instance.Description.FirstVisitGift is not { } gift || gift.IsGiven(Flags))
            return;

        if (gift.WithFirstProps)
            ActivityAreaManager.Instance.GiveFirstPropsForFree().Forget();

        CurrencyManager.Instance.SourceMoney(gift.Money, "FTUE_Currency", isInstant: true);
        gift.MarkGiven(Flags);
        AudioManager.Instance.PlaySound(FTUEAudios.LevelUp);
        GeneralDataManager.Instance.SaveData();
    }
}
