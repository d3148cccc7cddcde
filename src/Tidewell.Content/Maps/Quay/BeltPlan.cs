namespace Tidewell.Content;

/// <summary>
/// A sorting belt behind the berths, in metres as (x, z). Its outgoing truck stands at its west end, its incoming truck
/// at its east end, both on the service road inland of it.
/// </summary>
/// <param name="BeltIndex">The belt's own number, by which the trucks know their road.</param>
/// <param name="FirstLane">The first of the three lanes that it serves.</param>
public sealed record BeltPlan(int BeltIndex, int FirstLane, float West, float East)
{
    /// <summary>The belt's middle line.</summary>
    public const float Z = 6.2f;

    /// <summary>Where its trucks stand and drive, inland of it.</summary>
    public const float RoadZ = 3.9f;
}
