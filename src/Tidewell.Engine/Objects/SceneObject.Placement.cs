namespace Tidewell.Engine;

public partial class SceneObject
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Vector3? _localEulerAngles;
    private Matrix4x4 _localToWorld;
    private Matrix4x4 _worldToLocal;
    private bool _inverseIsStale = true;
    private bool _isInvertible;
    private Quaternion _rotation = Quaternion.Identity;
    private Vector3 _worldScale = Vector3.One;
    private bool _placementIsStale = true;

    // Set when a child works out its world placement, so that a move of this object looks at its children only when one
    // of them may hold a placement to forget: a person's limbs and a ship's many parts are seldom asked where they are.
    private bool _aChildIsSettled;

    // Followers at rest on this object, or following something while standing here, which are woken when it moves. Nearly
    // always there is one at most, and boxes come and go all day: only a second one takes a list.
    private FollowConstraint? _restingFollower;
    private List<FollowConstraint>? _moreRestingFollowers;
    private List<Action>? _scaleWatchers;

    /// <summary>The visitor on this object while it rests, which is woken as soon as the object or anything above it moves.</summary>
    internal TriggerVisitor? RestingVisitor { get; set; }

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            if (value == _localPosition)
                return;
            _localPosition = value;
            PlacementChanged();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            // Angles that were set for this very rotation still read back as they were given.
            if (value == _localRotation)
                return;
            _localRotation = value;
            _localEulerAngles = null;
            PlacementChanged();
        }
    }

    /// <summary>Angles that were set read back exactly as they were given.</summary>
    public Vector3 LocalEulerAngles
    {
        get => _localEulerAngles ?? _localRotation.ToEuler();
        set
        {
            LocalRotation = Rotations.Euler(value);
            _localEulerAngles = value;
        }
    }

    public virtual Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            if (value == _localScale)
                return;
            _localScale = value;
            PlacementChanged();
            TellRescaled();
        }
    }

    public Vector3 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        // The world rotation is kept with the world matrix. Walkers turn by it in every step, after they have moved,
        // so while the matrix is out of date the rotation is worked out by itself, just as the matrix would have it.
        get => !_placementIsStale ? _rotation : Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The product of the scales up the tree; exact unless a turned child lies under an uneven scale.</summary>
    public Vector3 WorldScale
    {
        // Asked of the seats of moving boats in every step: the product is the world matrix's, without the matrices.
        get => !_placementIsStale ? _worldScale : Parent is null ? LocalScale : Parent.WorldScale * LocalScale;
        set => LocalScale = Parent is null ? value : Divide(value, Parent.WorldScale, _localScale);
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (_placementIsStale)
            {
                var scale = LocalScale;
                var local = LocalMatrix(_localRotation, scale, LocalPosition);
                _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
                _rotation = Parent is null ? _localRotation : Parent._rotation * _localRotation;
                _worldScale = Parent is null ? scale : Parent._worldScale * scale;
                _placementIsStale = !RemembersPlacement || Parent?._placementIsStale == true;
                _inverseIsStale = true;
                if (!_placementIsStale && Parent is not null)
                    Parent._aChildIsSettled = true;
            }
            return ref _localToWorld;
        }
    }

    /// <summary>Brings the world placement up to date, and answers whether it stays so until something moves.</summary>
    internal bool SettlePlacement()
    {
        _ = LocalToWorld;
        return !_placementIsStale;
    }

    /// <summary>False where the placement follows from other things, as an anchored rectangle's does.</summary>
    private protected virtual bool RemembersPlacement => true;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>Under a zero scale every point is the origin.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        // Walkers and constraints place things under the same still parents in every step, so the inverse is kept.
        ref readonly var localToWorld = ref LocalToWorld;
        if (_inverseIsStale)
            (_isInvertible, _inverseIsStale) = (Matrix4x4.Invert(localToWorld, out _worldToLocal), false);
        return _isInvertible ? Vector3.Transform(worldPoint, _worldToLocal) : Vector3.Zero;
    }

    /// <summary>Turns about the vertical until the object faces the point.</summary>
    public void Face(Vector3 worldPoint) => Rotation = Rotations.Heading(Rotations.HeadingOf(worldPoint - Position));

    /// <summary>Forgets the world placement of this object and of everything below it.</summary>
    protected internal void PlacementChanged()
    {
        if (_placementIsStale)
            return;
        _placementIsStale = true;
        RestingVisitor?.Wake();
        _restingFollower?.Wake();
        if (_moreRestingFollowers is { Count: > 0 } followers)
            WakeFollowers(followers);
        if (!_aChildIsSettled)
            return;
        _aChildIsSettled = false;
        foreach (var child in _children)
            child.PlacementChanged();
    }

    /// <summary>
    /// Tells the watcher whenever the object's own scale changes or it moves under another parent: the world scale of
    /// everything below it changes only then. Those who watch one object come and go all day, so this takes no delegate chain.
    /// </summary>
    public void WatchScale(Action watcher) => (_scaleWatchers ??= []).Add(watcher);

    public void ForgetScale(Action watcher) => _scaleWatchers?.Remove(watcher);

    private void TellRescaled()
    {
        if (_scaleWatchers is not { Count: > 0 } watchers)
            return;
        for (int i = watchers.Count - 1; i >= 0; i = Math.Min(i, watchers.Count) - 1)
            watchers[i]();
    }

    /// <summary>Tells the follower as soon as the world placement of this object, or of anything above it, goes out of date.</summary>
    internal void WakeOnMove(FollowConstraint follower)
    {
        if (_restingFollower is null)
            _restingFollower = follower;
        else
            (_moreRestingFollowers ??= []).Add(follower);
    }

    internal void ForgetWaking(FollowConstraint follower)
    {
        if (_restingFollower == follower)
            _restingFollower = null;
        else
            _moreRestingFollowers?.Remove(follower);
    }

    private static void WakeFollowers(List<FollowConstraint> followers)
    {
        // Each one that wakes takes itself off the list.
        for (int i = followers.Count - 1; i >= 0; i = Math.Min(i, followers.Count) - 1)
            followers[i].Wake();
    }

    // The scale matrix times the rotation's is the rotation's rows scaled, and most objects are not scaled at all.
    private static Matrix4x4 LocalMatrix(Quaternion rotation, Vector3 scale, Vector3 position)
    {
        var local = Matrix4x4.CreateFromQuaternion(rotation);
        if (scale != Vector3.One)
        {
            (local.M11, local.M12, local.M13) = (local.M11 * scale.X, local.M12 * scale.X, local.M13 * scale.X);
            (local.M21, local.M22, local.M23) = (local.M21 * scale.Y, local.M22 * scale.Y, local.M23 * scale.Y);
            (local.M31, local.M32, local.M33) = (local.M31 * scale.Z, local.M32 * scale.Z, local.M33 * scale.Z);
        }
        local.Translation = position;
        return local;
    }

    private static Vector3 Divide(Vector3 a, Vector3 b, Vector3 whereZero) =>
        new(b.X == 0 ? whereZero.X : a.X / b.X, b.Y == 0 ? whereZero.Y : a.Y / b.Y, b.Z == 0 ? whereZero.Z : a.Z / b.Z);
}
