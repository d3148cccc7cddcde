namespace Tidewell.General;

/// <summary>Sessions, visits and one-time flags.</summary>
public sealed class InGameData : DataModel<InGameSharedData, InGamePrivateData>
{
    public override string Name => "general";
}

public sealed class InGameSharedData : DataFragment
{
    public int SessionCount { get; set; }

    /// <summary>The start of the current session, moved to the moment of each loss of focus.</summary>
    public DateTime LastSession { get; set; }

    // Whether the starting money of Level1 to Level5 has been granted.
    public bool HasGivenCheats { get; set; }
    public bool HasGivenCheats2 { get; set; }
    public bool HasGivenCheats3 { get; set; }
    public bool HasGivenCheats4 { get; set; }
    public bool HasGivenCheats5 { get; set; }

    public bool HasBuiltLevel3Dock { get; set; }
    public bool HasBuiltLevel4Sorting { get; set; }
    public bool HasBuiltLevel4OperationCenter { get; set; }
    public bool IsFirstAdWatched { get; set; }
}

public sealed class InGamePrivateData : DataFragment
{
    public int Level { get; set; }

    /// <summary>When the player was last on this map; year 1 if never.</summary>
    public DateTime LastVisit { get; set; }

    public int IncomingBoxCount { get; set; }
    public bool TutorialStarted { get; set; }
    public bool TutorialFinished { get; set; }

    public override bool Repair()
    {
        if (IncomingBoxCount >= 0)
            return false;

        IncomingBoxCount = 0;
        return true;
    }
}
