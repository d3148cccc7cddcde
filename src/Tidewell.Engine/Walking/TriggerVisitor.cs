namespace Tidewell.Engine;

/// <summary>Makes its object's position count for every <see cref="BoxTrigger"/>.</summary>
public sealed class TriggerVisitor : Component
{
    /// <summary>Nothing travels this far in a step, so such a move is a warp and crosses nothing on its way.</summary>
    private const float WarpMetres = 2;

    private bool _justAppeared;

    internal Vector3 From { get; private set; }
    internal Vector3 To { get; private set; }

    /// <summary>Whether it came or moved in the step of the last look, rather than standing where it stood before.</summary>
    internal bool Moved { get; private set; }

    /// <summary>Passed by until its object moves: standing still, it is where it was, and From and To stay as they are.</summary>
    internal bool IsResting { get; private set; }

    internal void Track()
    {
        var position = Object.Position;
        Moved = _justAppeared || position != To;
        From = _justAppeared || Vector3.DistanceSquared(To, position) > WarpMetres * WarpMetres ? position : To;
        To = position;
        _justAppeared = false;
    }

    /// <summary>Rests one that stood still in this step, where a move of its object or of anything above it will be heard.</summary>
    internal void RestIfStill(LiveList<TriggerVisitor> visitors)
    {
        if (Moved || !Object.SettlePlacement())
            return;
        IsResting = true;
        Object.RestingVisitor = this;
        visitors.Rest(this);
    }

    internal void Wake()
    {
        if (!IsResting)
            return;
        IsResting = false;
        Object.RestingVisitor = null;
        LiveList<TriggerVisitor>.Current.Wake(this);
    }

    protected override void OnEnabled()
    {
        _justAppeared = true;
        LiveList<TriggerVisitor>.Current.Add(this);
    }

    protected override void OnDisabled()
    {
        Wake();
        LiveList<TriggerVisitor>.Current.Remove(this);
    }
}
