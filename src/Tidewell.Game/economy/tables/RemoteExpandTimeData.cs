/*
 * Holds five expansion times for each of six areas and picks an area's array by its enum value.
 * The field's own array is returned, so a caller that writes to it changes the stored times.
 */
namespace Tidewell.Economy;

/// <summary>The minutes that the expansions of one map take, from the remote configuration.</summary>
public sealed class RemoteExpandTimeData
{
    public float[] Bathroom = new float[5];
    public float[] ChangingRoom = new float[5];
    public float[] Lounge = new float[5];
    public float[] OperationCenter = new float[5];
    public float[] FoodCourt = new float[5];
    public float[] DockArea = new float[5];

    /// <summary>
    /// An area without a field gets a new array with a single zero, where an index above 0 is out
    /// of range.
    /// </summary>
    public float[] GetActivityArea(ActivityAreaEnum activityAreaEnum) => activityAreaEnum switch
    {
        ActivityAreaEnum.Bathroom => Bathroom,
        ActivityAreaEnum.ChangingRoom => ChangingRoom,
        ActivityAreaEnum.FoodCourt => FoodCourt,
        ActivityAreaEnum.Lounge => Lounge,
        ActivityAreaEnum.DockArea => DockArea,
        ActivityAreaEnum.OperationCenter => OperationCenter,
        _ => [0],
    };
}
