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

    public Vector3 At(float time) => Along(time).Spot;

    /// <summary>
    /// Where the way is at this time, and the way its leg runs on the ground, or none while it goes up or down. Each end of
    /// the leg is worked out once for both.
    /// </summary>
    public (Vector3 Spot, Vector3 Direction) Along(float time)
    {
        var (from, began) = (start, 0f);
        foreach (var (end, spot, ease) in _legs)
        {
            if (time < end)
            {
                var (a, b) = (from(), spot());
                return (Vector3.Lerp(a, b, ease.At((time - began) / (end - began))), (b - a) with { Y = 0 });
            }
            (from, began) = (spot, end);
        }
        return (from(), default);
    }
}
