/*
 * Announces the nap room's props on load and, on maps where the room opens later, delays its place
 * in the swipe until its expansion level exceeds 0.
 */
namespace Tidewell.SocialRooms.Rooms.NapRoom;

/// <summary>The <see cref="NapRoom"/> as it stands on the map. On Level5 it joins the swipe only once it is built.</summary>
public sealed class NapRoomGameObject : ActivityAreaGameObject
{
    private bool IsBuilt => ActivityArea.ActivityAreaData.ExpansionLevel > 0;

    protected override void RaiseLoadedEvent(List<ActivityAreaProp> activityAreaProps) =>
        EventBaseManager.Instance.NapRoomGameObjectLoadEvent.Send(activityAreaProps);

    protected override void OnSceneStart()
    {
        base.OnSceneStart();
        CheckSwipeStatus().Forget();
    }

    public async Task CheckSwipeStatus()
    {
        if (!GeneralManager.Instance.Description.NapRoomOpensLater)
            return;

        // IsBuilt reads the area's data, so the areas must be initialized first.
        await Wait.Until(ActivityAreaManager.Instance.AreActivityAreasInitialized);
        if (IsBuilt)
            AddNapRoomToSwipeUI();
        else
            EventBaseManager.Instance.ActivityAreaExpandCompleteEvent.AddFunction(_ => AddNapRoomToSwipeUI());
    }

    public void AddNapRoomToSwipeUI()
    {
        // Tested again because the expansion handler ignores which area was completed; another
        // area's expansion must not add an unbuilt nap room.
        if (IsBuilt)
            ActivityAreaGameObjectManager.Instance.ArrangeSwipeUI();
    }
}
