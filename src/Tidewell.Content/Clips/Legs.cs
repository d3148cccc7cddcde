namespace Tidewell.Content;

/// <summary>
/// A way through a clip made of legs, each ending at a spot that is worked out while the leg is run, so that a
/// machine can reach for whatever it is sent to. A leg starts from where the one before it ends.
/// </summary>
public sealed class Legs(Func<Vector3> start)
{
    private readonly List<(float End, Func<Vector3> Spot, Ease Ease)> _legs = [];

    public float Length => _legs.Count > 0 ? _legs[^1].End : 0;

    public Legs To(float end, Func<Vector3> spot, Ease ease = Ease.InOutQuad)
    {
        _legs.Add((end, spot, ease));
        return this;
    }

    /// <summary>Stays where the last leg ended.</summary>
    public Legs Wait(float end) => To(end, _legs.Count > 0 ? _legs[^1].Spot : start, Ease.Linear);

    public Vector3 At(float time)
    {
        var (from, began) = (start, 0f);
        foreach (var (end, spot, ease) in _legs)
        {
            if (time < end)
                return Vector3.Lerp(from(), spot(), ease.At((time - began) / (end - began)));
            (from, began) = (spot, end);
        }
        return from();
    }

    /// <summary>The way the leg at this time runs, on the ground, or none while it goes up or down.</summary>
    public Vector3 DirectionAt(float time)
    {
        var from = start;
        foreach (var (end, spot, _) in _legs)
        {
            if (time < end)
                return (spot() - from()) with { Y = 0 };
            from = spot;
        }
        return default;
    }
}
