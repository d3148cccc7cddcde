namespace Tidewell.Lanes.CreateLaneStrategy;

/// <summary>What a player finds on a first visit to a map, once.</summary>
internal static class StartGift
{
    public static InGameSharedData Flags => GeneralDataManager.Instance.InGameData.SharedData;

    public static void Give(double money, bool withFirstProps, Action markAsGiven)
    {
        if (withFirstProps)
            ActivityAreaManager.Instance.GiveFirstPropsForFree().Forget();

        CurrencyManager.Instance.SourceMoney(money, "FTUE_Currency", isInstant: true);
        markAsGiven();
        AudioManager.Instance.PlaySound(FTUEAudios.LevelUp);
        GeneralDataManager.Instance.SaveData();
    }
}
