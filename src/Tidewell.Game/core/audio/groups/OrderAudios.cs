/*
 * Gives the order sounds static names backed by one published group. That group is stored per
 * class in the current Runtime, so Completed and Claimed here do not clash with the members of the
 * same names in QuestAudios.
 */
namespace Tidewell.Audio.CustomAudios;

/// <summary>Truck orders and ship orders.</summary>
public sealed class OrderAudios : CustomAudio<OrderAudios>
{
    public static CustomClip Completed => Published.completed;
    public static CustomClip Claimed => Published.claimed;
    public static CustomClip Renewed => Published.renewed;
    public static CustomClip TruckAnimation => Published.truckAnimation;
    public static CustomClip TruckHorn => Published.truckHorn;
    public static CustomClip CrateBoxCollect => Published.crateBoxCollect;
    public static CustomClip CrateBoxFocus => Published.crateBoxFocus;
    public static CustomClip ShipOrderCome => Published.shipOrderCome;
    public static CustomClip ShipOrderLeave => Published.shipOrderLeave;
    public static CustomClip PileProduceCollect => Published.pileProduceCollect;

    /// <summary>
    /// The public instance properties must stay of type CustomClip, since GetClipList casts the
    /// value of each; another type would make it throw InvalidCastException.
    /// </summary>
    public required CustomClip completed { get; init; }
    public required CustomClip claimed { get; init; }
    public required CustomClip renewed { get; init; }
    public required CustomClip truckAnimation { get; init; }
    public required CustomClip truckHorn { get; init; }
    public required CustomClip crateBoxCollect { get; init; }
    public required CustomClip crateBoxFocus { get; init; }
    public required CustomClip shipOrderCome { get; init; }
    public required CustomClip shipOrderLeave { get; init; }
    public required CustomClip pileProduceCollect { get; init; }
}
