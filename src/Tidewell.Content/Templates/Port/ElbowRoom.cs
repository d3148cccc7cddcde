namespace Tidewell.Content;

/// <summary>
/// Walkers pass through each other and share one spot, so their figures step a little aside. Only the picture knows of it.
/// </summary>
public sealed class ElbowRoom : Component
{
    private const float ShoulderWidth = 0.85f;
    private const float FarthestStep = 0.42f;
    private const float EasingPerSecond = 9;

    // Settles who goes which way when two stand on the very same spot.
    private readonly Vector3 _leaning = Vector3.Transform(new(0, 0, 0.08f), Rotations.Heading(Dice.Looks.Range(0f, 360f)));

    // Breaks up a single file, in which the pushes from ahead and behind cancel out.
    private readonly float _veer = Dice.Looks.Range(-1.5f, 1.5f);
    private Vector3 _step;
    private double _lastTime;

    public required Figure Figure { get; init; }

    /// <summary>While this holds the person, on a seat or at a prop, they keep their place.</summary>
    public required FollowConstraint Seat { get; init; }

    private Vector3 Spot => (Object.Position + _leaning) with { Y = 0 };

    public void StepAside()
    {
        float share = 1 - MathF.Exp(-EasingPerSecond * (float)(GameTime.Now - _lastTime));
        _lastTime = GameTime.Now;
        _step = Vector3.Lerp(_step, Seat.Enabled ? Vector3.Zero : Crowding(), share);
        Figure.Object.Position = Figure.Object.Parent!.Position + _step;
    }

    protected override void OnEnabled() => LiveList<ElbowRoom>.Current.Add(this);

    protected override void OnDisabled() => LiveList<ElbowRoom>.Current.Remove(this);

    private Vector3 Crowding()
    {
        var (spot, push) = (Spot, Vector3.Zero);
        var sideways = Vector3.Cross(Vector3.UnitY, Object.Forward) * _veer;
        foreach (var other in LiveList<ElbowRoom>.Current)
        {
            var away = spot - other.Spot;
            float distance = away.Length();
            if (distance is > 0 and < ShoulderWidth)
                push += (away / distance + sideways) * (ShoulderWidth - distance) / 2;
        }

        return push * (FarthestStep / MathF.Max(push.Length(), FarthestStep));
    }
}
