namespace Tidewell.ActivityAreas.Areas.Harbor;

/// <summary>The ship that brings the ship orders. Its state lives in its animator alone.</summary>
public sealed class HarborShip : Component
{
    private const string State = "State";
    private const int Berthed = 0;
    private const int SailingIn = 1;
    private const int SailingOut = 2;
    private const int Away = 3;

    public required Animator Animator { get; init; }
    public bool ArrivedForTutorialStep { get; private set; }

    /// <summary>In at the berth, as a ship that was in before a restart is put back.</summary>
    public bool IsBerthed => Animator.GetInteger(State) == Berthed;

    public HarborShipState GetState() => Animator.GetInteger(State) switch
    {
        Berthed or SailingIn => HarborShipState.Arrived,
        SailingOut or Away => HarborShipState.Departed,
        _ => throw new InvalidOperationException("Harbor ship state is undefined"),
    };

    public void SetState(HarborShipState state, bool instant)
    {
        if (state == GetState() && !instant)
            return;

        Animator.SetInteger(State, state switch
        {
            HarborShipState.Arrived => instant ? Berthed : SailingIn,
            HarborShipState.Departed => instant ? Away : SailingOut,
            _ => throw new ArgumentOutOfRangeException(nameof(state), state, null),
        });
    }

    public void CompleteShipArrive() => ArrivedForTutorialStep = true;
}
