/*
 * Works out a use's length as a share of the room's time, or as a flat three seconds in rooms
 * outside the four listed kinds. With 40 seconds for a lounge at level 1, a RelaxSeat at share 0.5
 * gets 20.
 */
namespace Tidewell.ActivityAreas;

/// <summary>How long one use of a prop lasts.</summary>
public sealed class ActivityAreaRuleSetManager : Singleton<ActivityAreaRuleSetManager>
{
    private const double FlatUseSeconds = 3;
    private const float HurriedSeatShare = 0.2f;

    public double GetTimeToSpendInActivityAreaProp(ActivityAreaProp activityAreaProp)
    {
        var room = ActivityAreaManager.Instance.GetActivityArea(activityAreaProp);
        return room is Lounge or Bathroom or FoodCourt or ChangingRoom
            ? EconomyManager.Instance.GetTimeToSpendInActivityArea(room) * ShareOfRoomTime(room, activityAreaProp)
            : FlatUseSeconds;
    }

    private static float ShareOfRoomTime(ActivityArea room, ActivityAreaProp prop)
    {
        // The changing room has no circuit, so asking RoomCircuit would give a share of 0.
        if (room is ChangingRoom)
            return 1;

        bool isHurried = prop is RelaxSeat && room.ActivityAreaData.ExpansionLevel == 0
            && TutorialManager.Instance.IsSkipTutorialStepActive;
        return isHurried ? HurriedSeatShare : RoomCircuit.Of(room).ShareOf(prop);
    }
}
