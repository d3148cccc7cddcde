namespace Tidewell.ActivityAreas.Data;

/// <summary>The saved areas and prop levels of one map.</summary>
public sealed class ActivityAreasDataModel : DataModel<ActivityAreasSharedData, ActivityAreasPrivateData>
{
    public override string Name => "activity_areas";
}

public sealed class ActivityAreasSharedData : DataFragment;

public sealed class ActivityAreasPrivateData : DataFragment
{
    public Dictionary<ActivityAreaEnum, ActivityAreaDataModel> ActivityAreas { get; set; } = [];
}

public sealed class ActivityAreaDataModel
{
    public ActivityAreaData AreaData { get; set; } = new();
    public List<ActivityAreaPropDataModel> PropDatas { get; set; } = [];
}

public sealed class ActivityAreaPropDataModel
{
    /// <summary>The prop's full class name, an underscore, and how many props of that class come before it.</summary>
    public string Key { get; set; } = "";

    public ActivityAreaPropData PropData { get; set; } = new();
}
