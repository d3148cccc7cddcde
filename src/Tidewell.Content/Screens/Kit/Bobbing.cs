namespace Tidewell.Content;

/// <summary>Lets a picture float on the spot for as long as it shows, in real time.</summary>
public sealed class Bobbing : RectComponent
{
    private Vector2 _rest;

    public Vector2 Reach { get; init; } = new(0, 8);

    public float Seconds { get; init; } = 3.4f;

    protected override void OnCreated() => _rest = Rect.AnchoredPosition;

    // The resting place sets the phase, so that neighbours do not move in step.
    protected override void OnLateUpdate() =>
        Rect.AnchoredPosition = _rest + Reach * (float)Math.Sin(GameTime.RealNow * Math.Tau / Seconds + _rest.X + _rest.Y);
}
