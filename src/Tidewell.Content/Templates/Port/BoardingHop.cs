namespace Tidewell.Content;

/// <summary>The rules put a person into a seat, or back on the pier, in one step. The figure follows in a leap.</summary>
public sealed class BoardingHop : Component
{
    private const float Seconds = 0.4f;
    private const float Height = 0.8f;

    private CharacterMovement? _movement;
    private FollowConstraint? _seat;
    private MeshRenderer? _clothes;
    private bool _clothesSwitched = true;
    private bool _isAboard;
    private bool _wasAboard;
    private Vector3 _seenBeforeHop;
    private Vector3 _takeOff;
    private float _progress = 1;
    private bool? _shown;
    private bool _scaled;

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
        if (isAboard || _scaled)
        {
            var seat = (_seat ??= Body.ParentConstraint).FirstSource;
            var size = isAboard && seat is not null ? seat.WorldScale : Vector3.One;
            if (Object.LocalScale != size)
                Object.LocalScale = size;
            _scaled = size != Vector3.One;
        }

        // The rules show and hide the clothes alone, and the rest follows them here, only when they change. A person
        // ashore, landed and unchanged has nothing to do here until the clothes or the boarding change; aboard, the
        // clothes are looked at only once they are switched, since a crew rides out whole voyages unchanged.
        bool shown = _clothesSwitched ? Clothes().Enabled : _shown == true;
        _clothesSwitched = false;
        if (shown == _shown)
        {
            if (!isAboard && !_scaled && _progress >= 1)
                RestLateUpdates();
            return;
        }
        if (Body.Package.Enabled != shown)
            Body.Package.Enabled = shown;
        Figure.HideWithClothes();
        _shown = shown;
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
        _clothes.Switched += () =>
        {
            _clothesSwitched = true;
            WakeLateUpdates();
        };
        return _clothes;
    }

    /// <summary>Across first and down last, so as to clear the ship's side and drop straight into a seat or a hatch.</summary>
    private static Vector3 Leap(Vector3 pier, Vector3 seat, float share) =>
        Vector3.Lerp(pier, seat, Ease.OutQuad.At(share)) with
        {
            Y = float.Lerp(pier.Y, seat.Y, Ease.InCubic.At(share)) + 4 * Height * share * (1 - share),
        };
}
