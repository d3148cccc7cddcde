namespace Tidewell.Lanes.CreateLaneStrategy;

/// <summary>How one kind of map opens: its start gift, and the equipment of each lane.</summary>
public interface ICreateLaneStrategy
{
    void Initialize();

    void CreateLane(Lane lane);
}
