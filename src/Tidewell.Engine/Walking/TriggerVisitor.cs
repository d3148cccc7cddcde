namespace Tidewell.Engine;

/// <summary>Makes its object's position count for every <see cref="BoxTrigger"/>.</summary>
public sealed class TriggerVisitor : Component
{
    /// <summary>Nothing travels this far in a step, so such a move is a warp and crosses nothing on its way.</summary>
    private const float WarpMetres = 2;

    private bool _justAppeared;

    internal Vector3 From { get; private set; }
    internal Vector3 To { get; private set; }

    internal void Track()
    {
        var position = Object.Position;
        From = _justAppeared || Vector3.DistanceSquared(To, position) > WarpMetres * WarpMetres ? position : To;
        To = position;
        _justAppeared = false;
    }

    protected override void OnEnabled()
    {
        _justAppeared = true;
        LiveList<TriggerVisitor>.Current.Add(this);
    }

    protected override void OnDisabled() => LiveList<TriggerVisitor>.Current.Remove(this);
}
