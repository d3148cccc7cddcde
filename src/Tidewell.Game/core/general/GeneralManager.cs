namespace Tidewell.General;

/// <summary>Says which map is being played, and keeps the times from which absences are paid.</summary>
public sealed class GeneralManager : Singleton<GeneralManager>, ILeavingScene
{
    /// <summary>An absence of more than this many seconds earns offline money and starts a new session.</summary>
    public const int SESSION_TIMEOUT = 300;

    private const float VisitRecordSeconds = 60;

    private bool _absenceUnsettled;
    private DateTime? _uncountedSince;

    public required MapIdentifier MapIdentifier { get; init; }

    /// <summary>What this map has.</summary>
    public MapDescription Description => field ??= MapDescriptions.Of(MapIdentifier);

    /// <summary>The map's highest XP level.</summary>
    public int MaxLevel => Description.MaxLevel;

    public int LeavingOrder => 100;

    private static DateTime Now => TimeManager.Instance.GetSimulatedOnlineTime();

    private static InGameData Saved => GeneralDataManager.Instance.InGameData;

    /// <summary>From 0 on the first level. The other maps have no such index.</summary>
    public int GetSceneIndex() => Description.Level is { } level
        ? level - 1
        : throw new ArgumentOutOfRangeException(nameof(MapIdentifier), MapIdentifier, "Only a level has a scene index.");

    public void OnUIButtonClick(string button) => EventBaseManager.Instance.UIButtonClickEvent.Send(button);

    public void OnBuildingClick(string building) => EventBaseManager.Instance.BuildingClickEvent.Send(building);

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

        _uncountedSince ??= lastVisit;
        await WaitForServerTime();
        var now = Now;
        if (now < lastVisit)
        {
            string behind = (lastVisit - now).Format(' ', identifiers: true, carryPrevious: true);
            Log.Warning($"The clock is {behind} behind the last visit to {MapIdentifier}, so no time away is paid.");
        }
        else if ((now - lastVisit).TotalSeconds > SESSION_TIMEOUT)
        {
            await CurrencyDataManager.Instance.CalculateOfflineEarnings(now, lastVisit);
        }

        _uncountedSince = null;
    }

    /// <summary>Time away is counted only once the areas stand. A player who leaves before that keeps it for next time.</summary>
    public void OnLeavingScene()
    {
        if (_uncountedSince is not { } lastVisit)
            return;

        Saved.Data.LastVisit = lastVisit;
        GeneralDataManager.Instance.SaveData();
    }

    protected override void OnStarted()
    {
        AudioManager.Instance.PlayFadeLoop(GeneralAudios.Loop, 1);
        KeepVisitRecent().Forget();

        // Saved at once, or a crash would have the same absence paid twice.
        EventBaseManager.Instance.OfflineEarningsGivenEvent.AddFunction(RecordVisitUnlessAway);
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
            RecordVisitUnlessAway();
        }
    }

    private void RecordVisitUnlessAway()
    {
        if (!_absenceUnsettled)
            RecordVisit();
    }

    private Task WaitForServerTime() => Wait.Until(() => TimeManager.Instance.HasFetchedTime, DestroyToken);
}
