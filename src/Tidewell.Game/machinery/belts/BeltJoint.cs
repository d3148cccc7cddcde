namespace Tidewell.Belts;

/// <summary>A slot of a belt's loop. A box is set on it the moment it is claimed, before the box has reached it.</summary>
public sealed class BeltJoint : Component
{
    private const float JoinMetres = 0.5f;

    private bool _isEmpty = true;
    private (PackageGameObject Box, Vector2 Stands)? _boarding;
    private (bool[] Loaded, int Index)? _inLoop;

    public bool IsEmpty
    {
        get => _isEmpty;
        set
        {
            _isEmpty = value;
            if (_inLoop is var (loaded, index))
                loaded[index] = !value;
        }
    }

    public PackageGameObject? PackageGameObject { get; set; }

    /// <summary>
    /// Waits for the slot to come within reach of a box standing still by the belt, and then puts the box on it at the
    /// next pass. Only the loop moves a loaded slot, so the distance is looked at as it moves rather than at every pass.
    /// </summary>
    internal void AwaitBoarding(PackageGameObject box, Vector2 stands) => _boarding = (box, stands);

    /// <summary>Told by the loop each time it has moved this slot while it carries something.</summary>
    internal void Moved()
    {
        if (_boarding is not var (box, stands))
            return;
        bool gone = IncomingPackagePile.IsPackageGameObjectUnavailable(box);
        if (!gone && Belts.Across(stands, Object) >= JoinMetres)
            return;

        _boarding = null;
        if (!gone)
            Wait.Repeat(static boarding => Board(boarding.Box, boarding.Joint), (Box: box, Joint: this));
    }

    private static bool Board(PackageGameObject box, BeltJoint joint)
    {
        if (!IncomingPackagePile.IsPackageGameObjectUnavailable(box))
            Belts.Ride(box, joint.Object);
        return true;
    }

    /// <summary>The loop keeps its own note of which of its slots carry something, so that it passes the others by unread.</summary>
    internal void JoinLoop(bool[] loaded, int index)
    {
        _inLoop = (loaded, index);
        loaded[index] = !_isEmpty;
    }
}
