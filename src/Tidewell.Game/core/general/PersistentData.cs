namespace Tidewell.General;

/// <summary>What must be known before any map is loaded.</summary>
public sealed class PersistentData : DataModel<PersistentSharedData, PersistentPrivateData>
{
    public override string Name => "persistent";
}

public sealed class PersistentSharedData : DataFragment
{
    /// <summary>The highest level reached, where the game starts.</summary>
    public MapIdentifier LastAchievedMap { get; set; } = MapIdentifier.Level1;
}

public sealed class PersistentPrivateData : DataFragment;
