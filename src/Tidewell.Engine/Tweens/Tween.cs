using System.Runtime.CompilerServices;

namespace Tidewell.Engine;

/// <summary>
/// A value on its way somewhere. It plays from the next tween phase, so its options are chained on at once. It ends quietly
/// with its target, and with the scene unless its target survives loads.
/// </summary>
public abstract partial class Tween : ILiveItem
{
    public const int Forever = -1;

    private const double SlackSeconds = 1e-6;

    private Ease _ease;
    private double _delay;
    private double _elapsed;
    private int _loops = 1;
    private int _loopsDone;
    private bool _backAndForth;
    private bool _realTime;
    private bool _begun;
    private CancellationToken _token;
    private Action? _onStart;
    private Action? _onStep;
    private Action? _onComplete;
    private Action? _onKill;
    private int _placeInPlaying;

    private protected Tween(SceneObject? target, double seconds, Ease ease)
    {
        Target = target;
        Seconds = seconds;
        _ease = ease;
        Playing.Add(this);
    }

    public SceneObject? Target { get; }

    ref int ILiveItem.PlaceIn(LiveUse use) => ref use == LiveUse.Kind ? ref _placeInPlaying : ref ThrowOnUse(use);

    /// <summary>False once it has completed or was killed.</summary>
    public bool IsPlaying { get; private set; } = true;

    private protected double Seconds { get; set; }

    internal double TotalSeconds => _delay + Seconds * Math.Max(_loops, 1);

    private static LiveList<Tween> Playing => LiveList<Tween>.Current;

    public Tween Eased(Ease ease) => Set(() => _ease = ease);

    public Tween After(double seconds) => Set(() => _delay = seconds);

    /// <summary>Goes on while the time scale is 0.</summary>
    public Tween InRealTime() => Set(() => _realTime = true);

    public Tween Looped(int times = Forever, bool backAndForth = false) => Set(() => (_loops, _backAndForth) = (times, backAndForth));

    public Tween OnStart(Action callback) => Set(() => _onStart += callback);

    public Tween OnStep(Action callback) => Set(() => _onStep += callback);

    public Tween OnComplete(Action callback) => Set(() => _onComplete += callback);

    /// <summary>Called when the tween is over, whether it completed or was killed.</summary>
    public Tween OnKill(Action callback) => Set(() => _onKill += callback);

    /// <summary>Ends when the tween completes or is killed. Cancelling the token kills the tween and cancels the task.</summary>
    public Task AsTask(CancellationToken token = default)
    {
        _token = token;
        return new Waiter(Target).While(() => IsPlaying, token);
    }

    public TaskAwaiter GetAwaiter() => AsTask(_token).GetAwaiter();

    /// <summary>Stops where it is, or with <paramref name="complete"/> jumps to its end first.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && IsPlaying && _loops != Forever)
            Seek(TotalSeconds);
        if (Retire())
            Guard.Run(_onKill);
    }

    private static ref int ThrowOnUse(LiveUse use) => throw new InvalidOperationException($"A tween lies in no list of the {use} use.");

    internal static void StepAll(StepClock time)
    {
        foreach (var tween in Playing)
            tween.Step(time);
    }

    internal static void KillAllOf(SceneObject target, bool complete)
    {
        foreach (var tween in Playing)
        {
            if (tween.Target == target)
                tween.Kill(complete);
        }
    }

    internal static void DropThoseOfTheScene()
    {
        foreach (var tween in Playing)
        {
            if (tween.Target?.SurvivesLoads != true)
                tween.Retire();
        }
    }

    /// <summary>Hands the tween to a sequence, which drives it from now on.</summary>
    internal void Detach() => Playing.Remove(this);

    internal void Rewind() => (IsPlaying, _loopsDone) = (true, 0);

    internal void Seek(double elapsed)
    {
        double played = elapsed - _delay;
        if (!IsPlaying || played < 0)
            return;
        if (!_begun)
        {
            _begun = true;
            Begin();
            Guard.Run(_onStart);
        }

        bool finished = _loops != Forever && played >= Seconds * _loops - SlackSeconds;
        int loop = finished ? _loops - 1 : Seconds > 0 ? (int)(played / Seconds) : 0;
        if (loop > _loopsDone)
            BeginLoop();
        _loopsDone = loop;

        float progress = finished || Seconds <= 0 ? 1 : (float)(played / Seconds - loop);
        Show(_ease.At(_backAndForth && loop % 2 == 1 ? 1 - progress : progress));
        Guard.Run(_onStep);
        if (finished && Retire())
        {
            Guard.Run(_onComplete);
            Guard.Run(_onKill);
        }
    }

    private protected virtual void Begin()
    {
    }

    private protected virtual void BeginLoop()
    {
    }

    private protected abstract void Show(float progress);

    private void Step(StepClock time)
    {
        double delta = _realTime ? Runtime.StepSeconds : time.Delta;
        if (Target?.IsDestroyed == true)
            Retire();
        else if (_token.IsCancellationRequested)
            Kill();
        else if (delta > 0 || TotalSeconds == 0)
            SeekOrFail(_elapsed += delta);
    }

    private void SeekOrFail(double elapsed)
    {
        try
        {
            Seek(elapsed);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            Kill();
        }
    }

    private bool Retire()
    {
        bool wasPlaying = IsPlaying;
        IsPlaying = false;
        Playing.Remove(this);
        return wasPlaying;
    }

    private Tween Set(Action option)
    {
        option();
        return this;
    }
}
