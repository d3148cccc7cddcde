namespace Tidewell.ActivityAreas.Areas.OperationCenter;

/// <summary>The <see cref="OperationCenter"/> as it stands on the map. Only maps with truck orders give it piles.</summary>
public class OperationCenterGameObject : ActivityAreaGameObject
{
    public List<OperationPackagePile> PackagePiles { get; init; } = [];

    /// <summary>One for each pile.</summary>
    public List<WaypointGameObject> PackageDropPoints { get; init; } = [];

    /// <summary>Where the reward of a finished truck order lies. Only maps with truck orders have one.</summary>
    public OrderCashPile? CashPile { get; init; }

    public ParticleEmitter? TruckDumpParticle { get; init; }
    public Animator? BubblesAndPackages { get; init; }

    public WaypointGameObject GetPileWaypoint()
    {
        int pile = PackagePiles.FindIndex(candidate => !candidate.IsFull);
        return pile >= 0
            ? PackageDropPoints[pile]
            : throw new InvalidOperationException("Could not found a pile to drop packages to");
    }

    public void OpenOrderPanel() => UIManager.Instance.OpenUIPanel("OrderPanel");

    // The registry creates this area by itself, on every map.
    protected override void RaiseLoadedEvent(List<ActivityAreaProp> activityAreaProps)
    {
    }
}
