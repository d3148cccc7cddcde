namespace Tidewell.DailyReward;

/// <summary>Where the player stands in the daily gift's cycle.</summary>
public sealed class DailyRewardData : DataModel<DailyRewardSharedData, DailyRewardPrivateData>
{
    public override string Name => "DailyReward";
}

/// <summary>The cycle is the same on every map: a claim on one closes the claim on all.</summary>
public sealed class DailyRewardSharedData : DataFragment
{
    /// <summary>The day to claim next, from 0.</summary>
    public int dailyRewardDay;

    public DateTime lastDailyRewardCollectDate = DateTime.MinValue;

    /// <summary>Set once the second map has first shown the daily button.</summary>
    public bool isDailyRewardCooldownOver;
}

/// <summary>The daily gift keeps nothing for a single map.</summary>
public sealed class DailyRewardPrivateData : DataFragment;
