namespace Tidewell.Belts;

/// <summary>A slot of a belt's loop. A box is set on it the moment it is claimed, before the box has reached it.</summary>
public sealed class BeltJoint : Component
{
    private bool _isEmpty = true;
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

    /// <summary>The loop keeps its own note of which of its slots carry something, so that it passes the others by unread.</summary>
    internal void JoinLoop(bool[] loaded, int index)
    {
        _inLoop = (loaded, index);
        loaded[index] = !_isEmpty;
    }
}
