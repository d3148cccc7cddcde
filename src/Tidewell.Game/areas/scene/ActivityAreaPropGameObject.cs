namespace Tidewell.ActivityAreas.GameObjects;

/// <summary>A prop as it stands on the map: its looks by stage, and where and how a worker uses it.</summary>
public abstract class ActivityAreaPropGameObject : Component
{
    public string Identifier { get; set; } = "";
    public int MaxLevel { get; set; }
    public int MinExpansionLevel { get; set; }
    public ActivityAreaPropType PropType { get; init; }

    /// <summary>False for a prop made of machines, whose looks are the parts of its <see cref="ChildObjects"/>.</summary>
    public bool IsSocialRoomProp { get; init; } = true;

    /// <summary>The prop's index in its area's list.</summary>
    public int BaseIndex { get; set; }

    /// <summary>The stages, plainest first. One is shown at a time.</summary>
    public List<SceneObject> UpgradeObjects { get; init; } = [];

    public List<DockLoadingAreaObject> ChildObjects { get; init; } = [];

    /// <summary>Where a worker walks to use it; none on a prop that nobody uses.</summary>
    public ActivityAreaPropWaypointGameObject? ActivityAreaPropWaypointGameObject { get; set; }

    public Animator? Animator { get; set; }

    /// <summary>What the user is attached to while using it.</summary>
    public SceneObject? CharacterJoint { get; set; }

    /// <summary>Where the camera goes when the prop is selected: the prop itself, unless the map says otherwise.</summary>
    public SceneObject CameraChaseTransform
    {
        get => field ?? Object;
        set;
    }

    public abstract ActivityAreaProp CreateActivityAreaProp();

    public virtual SceneObject? GetActivePropGameObject() => UpgradeObjects.Find(stage => stage.ActiveInHierarchy);
}

/// <summary>The scene object of one kind of prop.</summary>
public abstract class ActivityAreaPropGameObject<TProp> : ActivityAreaPropGameObject where TProp : ActivityAreaProp, new()
{
    public override ActivityAreaProp CreateActivityAreaProp() =>
        new TProp { Identifier = Identifier, MaxLevel = MaxLevel, MinExpansionLevel = MinExpansionLevel };
}
