namespace Tidewell.Content;

/// <summary>The rules put a person into a seat, or back on the pier, in one step. The figure follows in a leap.</summary>
public sealed class BoardingHop : Component
{
    private const float Seconds = 0.4f;
    private const float Height = 0.7f;

    private bool _wasAboard;
    private Vector3 _lastSeen;
    private Vector3 _takeOff;
    private float _progress = 1;

    public required CharacterGameObject Body { get; init; }

    protected override void OnLateUpdate()
    {
        bool isAboard = Body.CharacterMovement.IsAboard;
        if (isAboard != _wasAboard)
            (_wasAboard, _takeOff, _progress) = (isAboard, _lastSeen, 0);

        if (_progress < 1)
        {
            _progress = MathF.Min(1, _progress + (float)GameTime.Delta / Seconds);
            var arc = new Vector3(0, 4 * Height * _progress * (1 - _progress), 0);
            Object.Position = Vector3.Lerp(_takeOff, Body.MeshRoot.Position, _progress) + arc;
        }

        _lastSeen = Object.Position;
        Body.Package.Enabled = Body.CharacterMesh.Enabled;
    }
}
