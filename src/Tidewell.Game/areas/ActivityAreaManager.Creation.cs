/*
 * Builds the map's areas and starts the jobs that depend on them. OperationCenter and Harbor are
 * created at once, while the others wait for their game objects to send their props in a load
 * event. Create then leads the area through the hub's creation events. Alongside, two tasks wait
 * for AreActivityAreasInitialized before they use the areas, and a third reports door income at
 * intervals.
 */
using Newtonsoft.Json;

namespace Tidewell.ActivityAreas;

public sealed partial class ActivityAreaManager
{
    private const int DoorIncomeReportMilliseconds = 60_000;

    protected override void OnStarted()
    {
        Create(OperationCenter = new OperationCenter()).Forget();
        Create(Harbor = new Harbor()).Forget();

        var hub = EventBaseManager.Instance;
        hub.BathroomGameObjectLoadEvent.AddFunction(props => Create(Bathroom = new Bathroom(props)));
        hub.ChangingRoomGameObjectLoadEvent.AddFunction(props => Create(ChangingRoom = new ChangingRoom(props)));
        hub.FoodCourtGameObjectLoadEvent.AddFunction(props => Create(FoodCourt = new FoodCourt(props)));
        hub.LoungeGameObjectLoadEvent.AddFunction(props => Create(Lounge = new Lounge(props)));
        hub.DockAreaGameObjectLoadEvent.AddFunction(props => Create(DockArea = new DockArea(props)));
        hub.NapRoomGameObjectLoadEvent.AddFunction(props => Create(NapRoom = new NapRoom(props)));
        hub.ActivityAreaExpandCompleteEvent.AddFunction(OnExpansionComplete);

        StartGameWhenReady().Forget();
        ApplyCycleData().Forget();
        ReportDoorIncome().Forget();
    }

    /// <summary>Takes an area through its creation steps: restore, upgrade record, upgrade entries, looks.</summary>
    private async Task Create(ActivityArea area)
    {
        // Each step is awaited before the next is raised. The caller's argument has already set
        // the area's property, so handlers can find the area through the manager, and the test
        // against DockArea below works.
        var hub = EventBaseManager.Instance;
        await hub.ActivityAreaPreCreateEvent.Raise(area);
        await hub.ActivityAreaCreateEvent.Raise(area);
        if (area == DockArea)
        {
            // The upgrade screen adds the lanes' props and then raises the last step itself.
            await hub.DockAreaUICreateEvent.Raise(area);
            return;
        }

        if (area != OperationCenter && area != Harbor)
            await hub.SocialRoomUICreateEvent.Raise(area);
        await hub.ActivityAreaPostCreateEvent.Raise(area);
    }

    private async Task StartGameWhenReady()
    {
        await Wait.Until(AreActivityAreasInitialized);
        LevelLoadingManager.Instance.Object.Active = false;
        ActivityAreas = [Bathroom, ChangingRoom, FoodCourt, Lounge, DockArea, OperationCenter, NapRoom];
    }

    private async Task ApplyCycleData()
    {
        // A lookup made too early would return null and its entry would be skipped. Areas that the
        // configuration does not name keep the cycle data they have.
        await Wait.Until(AreActivityAreasInitialized);
        var cycles = new Dictionary<ActivityAreaEnum, ActivityAreaCycleData>();
        JsonConvert.PopulateObject(RemoteConfig.GetString("activity_area_cycle_data"), cycles);
        foreach (var (kind, cycle) in cycles)
            GetActivityArea(kind)?.ActivityAreaCycleData = cycle;
    }

    private async Task ReportDoorIncome()
    {
        while (true)
        {
            await Wait.Milliseconds(DoorIncomeReportMilliseconds, DestroyToken);
            // A minute without income sends nothing. With 120 earned in one minute and none in the
            // next, a single report of 120 goes out, as the total returns to zero after sending.
            if (DoorIncome <= 0)
                continue;

            EventBaseManager.Instance.DoorIncomeEvent.Send(DoorIncome, "area_income");
            DoorIncome = 0;
        }
    }
}
