namespace Tidewell.Captains.Data;

/// <summary>The saved model "captains". Progress with captains is shared by all maps.</summary>
public sealed class CaptainsDataModel : DataModel<CaptainsSharedData, CaptainsPrivateData>
{
    public override string Name => "captains";
}

public sealed class CaptainsSharedData : DataFragment
{
    /// <summary>By name; only captains who have changed at some time are here.</summary>
    public Dictionary<string, CaptainData> CaptainDatas { get; set; } = [];

    public override bool Repair()
    {
        var damaged = CaptainDatas.Values.Where(data => data.Level is < 0 or > Captain.MaxLevel).ToList();
        foreach (var data in damaged)
            data.Level = Math.Clamp(data.Level, 0, Captain.MaxLevel);
        return damaged.Count > 0;
    }
}

public sealed class CaptainsPrivateData : DataFragment;
