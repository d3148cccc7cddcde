namespace Tidewell.MiniGame;

/// <summary>Knows whether the reward about to be presented is doubled or tripled.</summary>
public sealed class MiniGameManager : Singleton<MiniGameManager>
{
    public bool IsDoubleRewardsActive { get; set; }

    /// <summary>Changes only what the presenter shows: whoever sets it has already tripled the amount.</summary>
    public bool IsTripleRewardsActive { get; set; }

    /// <summary>Hours between two free spins.</summary>
    public int FreeSpinCooldownInHours { get; init; } = 8;
}
