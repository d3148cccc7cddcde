namespace Tidewell.Engine;

public sealed partial class Animator
{
    private const float FadeSeconds = 0.16f;

    private readonly SceneObject[] _joints = [];
    private readonly (Vector3 Position, Quaternion Rotation)[] _rest = [];
    private (Clip Clip, float Time)? _fading;
    private float _secondsInState;

    /// <summary>Objects that only poses move. Each pose starts from their rest, and one state's pose fades into the next.</summary>
    public IReadOnlyList<SceneObject> Joints
    {
        get => _joints;
        init
        {
            _joints = [.. value];
            _rest = [.. value.Select(joint => (joint.LocalPosition, joint.LocalRotation))];
        }
    }

    /// <summary>Works out the poses that only the picture needs.</summary>
    public void PoseForDrawing()
    {
        var (time, _, _, secondsInState) = Now();
        if (_fading is not { } fading || secondsInState >= FadeSeconds || _joints.Length == 0)
        {
            PoseFromRest(State, (float)time);
            return;
        }

        Span<(Vector3 Position, Quaternion Rotation)> before = stackalloc (Vector3, Quaternion)[_joints.Length];
        PoseFromRest(fading.Clip, fading.Time);
        for (int i = 0; i < _joints.Length; i++)
            before[i] = (_joints[i].LocalPosition, _joints[i].LocalRotation);

        PoseFromRest(State, (float)time);
        float amount = Ease.InOutQuad.At(secondsInState / FadeSeconds);
        for (int i = 0; i < _joints.Length; i++)
        {
            _joints[i].LocalPosition = Vector3.Lerp(before[i].Position, _joints[i].LocalPosition, amount);
            _joints[i].LocalRotation = Quaternion.Slerp(before[i].Rotation, _joints[i].LocalRotation, amount);
        }
    }

    private void BeginFade()
    {
        // A state that was only passed through within one step was never seen, so the fade starts from the one before.
        if (_secondsInState > 0)
            _fading = (State, (float)_time);
        _secondsInState = 0;
    }

    private void PoseFromRest(Clip clip, float time)
    {
        for (int i = 0; i < _joints.Length; i++)
            (_joints[i].LocalPosition, _joints[i].LocalRotation) = _rest[i];
        clip.WritePose(time);
    }
}
