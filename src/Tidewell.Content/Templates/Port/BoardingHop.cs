namespace Tidewell.Content;

/// <summary>The rules put a person into a seat, or back on the pier, in one step. The figure follows in a leap.</summary>
public sealed class BoardingHop : Component
{
    private const float Seconds = 0.4f;
    private const float Height = 0.8f;

    private CharacterMovement? _movement;
    private MeshRenderer? _clothes;
    private bool _isAboard;
    private bool _wasAboard;
    private Vector3 _seenBeforeHop;
    private Vector3 _takeOff;
    private float _progress = 1;
    private bool? _shown;
    private bool _scaled;
    private SceneObject? _seat;
    private Action? _rescaled;
    private List<SceneObject>? _watched;

    public required CharacterGameObject Body { get; init; }
    public required Figure Figure { get; init; }

    protected override void OnLateUpdate()
    {
        bool isAboard = IsAboard();
        if (isAboard != _wasAboard)
            (_wasAboard, _takeOff, _progress) = (isAboard, _seenBeforeHop, 0);

        if (_progress < 1)
        {
            _progress = MathF.Min(1, _progress + (float)GameTime.Delta / Seconds);
            var landing = Body.MeshRoot.Position;
            Object.Position = isAboard ? Leap(_takeOff, landing, _progress) : Leap(landing, _takeOff, 1 - _progress);
        }

        // A boat dwindles away at the horizon, and its crew must too. Nothing else scales the figure.
        var seat = isAboard ? Body.ParentConstraint.FirstSource : null;
        bool steady = true;
        if (isAboard || _scaled)
        {
            var size = seat?.WorldScale ?? Vector3.One;
            steady = Object.LocalScale == size;
            if (!steady)
                Object.LocalScale = size;
            _scaled = size != Vector3.One;
        }
        if (seat is not null)
            WatchScaleOf(seat);

        // The rules show and hide the clothes alone, and the rest follows them here, only when they change. A person
        // ashore, landed and unchanged has nothing to do here until the clothes or the boarding change; one seated
        // aboard, until the seat or anything above it is scaled as well.
        bool shown = Clothes().Enabled;
        if (shown == _shown)
        {
            if (_progress >= 1 && steady && (isAboard ? seat is not null : !_scaled))
                RestLateUpdates();
            return;
        }
        if (Body.Package.Enabled != shown)
            Body.Package.Enabled = shown;
        Figure.HideWithClothes();
        _shown = shown;
    }

    protected override void OnDestroyed() => WatchScaleOf(null);

    /// <summary>
    /// Listens to the seat and to everything above it, which the rules do not change while the person sits. A crew member
    /// sails from the same seat on every voyage, so it is listened to ashore as well, where a change only wakes the figure
    /// for a step.
    /// </summary>
    private void WatchScaleOf(SceneObject? seat)
    {
        if (seat == _seat && (seat is null || IsWatchedLine(seat)))
            return;
        _rescaled ??= WakeLateUpdates;
        _watched ??= [];
        foreach (var each in _watched)
            each.ForgetScale(_rescaled);
        _watched.Clear();
        _seat = seat;
        for (var each = seat; each is not null; each = each.Parent)
        {
            each.WatchScale(_rescaled);
            _watched.Add(each);
        }
    }

    // A move of anything above the seat to another parent wakes the figure as a change of scale does, and the line of
    // objects listened to is then walked again.
    private bool IsWatchedLine(SceneObject seat)
    {
        if (_watched is null)
            return false;
        int at = 0;
        for (var each = seat; each is not null; each = each.Parent)
        {
            if (at == _watched.Count || _watched[at++] != each)
                return false;
        }
        return at == _watched.Count;
    }

    // Where the figure was seen is wanted only when the rules move it aboard or ashore, and they say so first, each time
    // that it changes: so whether it is aboard is known here without a look at the rules in every step.
    private bool IsAboard()
    {
        if (_movement is not null)
            return _isAboard;
        _movement = Body.CharacterMovement;
        _isAboard = _movement.IsAboard;
        _movement.Boarding += () =>
        {
            _seenBeforeHop = Object.Position;
            _isAboard = !_isAboard;
            WakeLateUpdates();
        };
        return _isAboard;
    }

    private MeshRenderer Clothes()
    {
        if (_clothes is not null)
            return _clothes;
        _clothes = Body.CharacterMesh;
        _clothes.Switched += WakeLateUpdates;
        return _clothes;
    }

    /// <summary>Across first and down last, so as to clear the ship's side and drop straight into a seat or a hatch.</summary>
    private static Vector3 Leap(Vector3 pier, Vector3 seat, float share) =>
        Vector3.Lerp(pier, seat, Ease.OutQuad.At(share)) with
        {
            Y = float.Lerp(pier.Y, seat.Y, Ease.InCubic.At(share)) + 4 * Height * share * (1 - share),
        };
}
