namespace Tidewell.General;

/// <summary>Says which map is being played, and keeps the times from which absences are paid.</summary>
public sealed class GeneralManager : Singleton<GeneralManager>
{
    /// <summary>An absence of more than this many seconds earns offline money and starts a new session.</summary>
    public const int SESSION_TIMEOUT = 300;

    private const float VisitRecordSeconds = 60;

    private bool _absenceUnsettled;

    public required MapIdentifier MapIdentifier { get; init; }

    /// <summary>The map's highest XP level.</summary>
    public required int MaxLevel { get; init; }

    private static DateTime Now => TimeManager.Instance.GetSimulatedOnlineTime();

    private static InGameData Saved => GeneralDataManager.Instance.InGameData;

    /// <summary>0 to 4 on Level1 to Level5. The other maps have no such index.</summary>
    public int GetSceneIndex() => MapIdentifier is >= MapIdentifier.Level1 and <= MapIdentifier.Level5
        ? MapIdentifier - MapIdentifier.Level1
        : throw new ArgumentOutOfRangeException(nameof(MapIdentifier), MapIdentifier, "Only a level has a scene index.");

    public void OnUIButtonClick(string button) => EventBaseManager.Instance.UIButtonClickEvent.Raise(button).Forget();

    public void OnBuildingClick(string building) => EventBaseManager.Instance.BuildingClickEvent.Raise(building).Forget();

    public void RecordVisit()
    {
        Saved.Data.LastVisit = Now;
        GeneralDataManager.Instance.SaveData();
    }

    public async Task HandleOfflineEarning(DateTime lastVisit)
    {
        if (lastVisit.Year == 1)
        {
            RecordVisit();
            return;
        }

        await WaitForServerTime();
        var now = Now;
        if ((now - lastVisit).TotalSeconds > SESSION_TIMEOUT)
            CurrencyDataManager.Instance.CalculateOfflineEarnings(now, lastVisit).Forget();
    }

    protected override void OnStarted()
    {
        AudioManager.Instance.PlayFadeLoop(GeneralAudios.Loop, 1);
        KeepVisitRecent().Forget();
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus)
        {
            SettleAbsence().Forget();
            return;
        }

        _absenceUnsettled = true;
        Saved.SharedData.LastSession = Now;
        RecordVisit();
    }

    private async Task SettleAbsence()
    {
        await WaitForServerTime();

        // Coming back twice before the server answers is still one absence.
        if (!_absenceUnsettled)
            return;

        _absenceUnsettled = false;
        HandleOfflineEarning(Saved.Data.LastVisit).Forget();
        if ((Now - Saved.SharedData.LastSession).TotalSeconds > SESSION_TIMEOUT)
            PersistentManager.Instance.HandleNewSession();
    }

    // Without this a crash would have the time just played paid again as time away.
    private async Task KeepVisitRecent()
    {
        while (true)
        {
            await Wait.Seconds(VisitRecordSeconds, DestroyToken);
            if (!_absenceUnsettled)
                RecordVisit();
        }
    }

    private Task WaitForServerTime() => Wait.Until(() => TimeManager.Instance.HasFetchedTime, DestroyToken);
}
