namespace Tidewell.Captains;

/// <summary>A point of an area's captain route, where a captain strikes a pose for a while and walks on.</summary>
public sealed class CaptainWaypoint : WaypointGameObject
{
    public const float INITIAL_MIN = 1.0f;
    public const float INITIAL_MAX = 5.0f;
    public const float CASUAL_MIN = 3.0f;
    public const float CASUAL_MAX = 10.0f;
    public const string ManagerAnimation = "ManagerAnimation";
    public const string ManagerAnimationIndex = "ManagerAnimationIndex";

    private const int MillisecondsPerSecond = 1000;

    public CaptainWaypoint() => Waypoint = Waypoint.CaptainRoutePoint;

    public required ActivityAreaEnum ActivityAreaEnum { get; init; }

    /// <summary>The expansion level whose route holds the point.</summary>
    public int ExpansionLevel { get; init; }

    /// <summary>A short pause: the captain has only just come.</summary>
    public bool InitialWaypoint { get; init; }

    /// <summary>The end of its chain: from here the captain goes to any free point of the area.</summary>
    public bool FinalWaypoint { get; init; }

    public CaptainWaypoint? NextWaypoint { get; set; }

    public bool IsOccupied { get; set; }

    public Character? OccupyingCharacter { get; set; }

    public void Occupy(Character captain) => (IsOccupied, OccupyingCharacter) = (true, captain);

    public void OnCaptainReached(Character character) => PlayCharacterAnimationAndWait();

    // Every captain poses at every point on the way, so the stay is a plain call rather than an awaiting method.
    public void PlayCharacterAnimationAndWait()
    {
        if (OccupyingCharacter is null || Avatar() is not { } avatar)
            return;

        int pose = Dice.Rules.Range(0, CaptainGameObject.PoseCount);
        avatar.ShowProps(pose);
        avatar.Animator.SetInteger(ManagerAnimationIndex, pose);
        avatar.Animator.SetTrigger(ManagerAnimation);

        var (min, max) = InitialWaypoint ? (INITIAL_MIN, INITIAL_MAX) : (CASUAL_MIN, CASUAL_MAX);
        int stay = (int)Dice.Rules.Range(min * MillisecondsPerSecond, max * MillisecondsPerSecond);
        Wait.AfterSeconds(stay / 1000.0, static waypoint => waypoint.SendOccupyingToNextWaypoint(), this, DestroyToken);
    }

    public void SendOccupyingToNextWaypoint()
    {
        if (OccupyingCharacter is not { } captain || Avatar() is not { } avatar)
            return;

        var target = FinalWaypoint || NextWaypoint is null or { IsOccupied: true }
            ? ActivityAreaGameObjectManager.Instance.GetAvailableWaypoint(ActivityAreaEnum)
            : NextWaypoint;

        // With every other point taken the captain stays, and poses here again.
        if (target is null)
        {
            PlayCharacterAnimationAndWait();
            return;
        }

        avatar.HideProps();
        target.Occupy(captain);
        avatar.CharacterMovement.Move(target);
        (IsOccupied, OccupyingCharacter) = (false, null);
    }

    private CaptainGameObject? Avatar() =>
        CharacterGameObjectManager.Instance.GetCharacterGameObject(OccupyingCharacter!) as CaptainGameObject;
}
