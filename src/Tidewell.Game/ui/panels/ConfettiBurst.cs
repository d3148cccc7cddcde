/*
 * Each child gets a random direction, reach and spin once, in Throw, and one linear tween then
 * passes its progress from 0 to 1 to every Scrap. Place computes the whole pose from that progress
 * alone, so no velocity is carried between frames.
 */
namespace Tidewell.UI;

/// <summary>Throws its children up like scraps of paper. World particles would be hidden behind the interface.</summary>
public sealed class ConfettiBurst : Component
{
    private const float FlightSeconds = 2.4f;
    private const float SpreadDegrees = 26;
    private const float FallUnits = 1500;
    private const float AirDrag = 6.4f;

    private Tween? _flight;

    /// <summary>Degrees clockwise from straight up.</summary>
    public float Lean { get; init; }

    public bool IsPlaying { get; private set; }

    public void Play()
    {
        var scraps = Object.Children.Select(Throw).ToList();
        // The old tween would go on writing to the same children.
        _flight?.Kill();
        IsPlaying = true;
        _flight = Tween.To(Object, 0f, 1f, FlightSeconds, progress => scraps.ForEach(scrap => scrap.Place(progress)))
            .Eased(Ease.Linear)
            .OnComplete(() => IsPlaying = false);
    }

    private Scrap Throw(SceneObject paper)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Lean + Dice.Looks.Range(-SpreadDegrees, SpreadDegrees)));
        return new(paper, new Vector3(sin, cos, 0) * Dice.Looks.Range(900f, 2600f), Dice.Looks.Range(-900f, 900f));
    }

    private sealed record Scrap(SceneObject Paper, Vector3 Reach, float Turn)
    {
        public void Place(float progress)
        {
            // Full size until progress 0.8, then linearly down to nothing: at 0.9 it is 0.5.
            float size = Math.Min(1, (1 - progress) * 5);
            // Drag spends most of the reach early: about 80% by progress 0.25.
            float thrown = 1 - MathF.Exp(-AirDrag * progress);
            Paper.LocalPosition = Reach * thrown - Vector3.UnitY * (FallUnits * progress * progress);
            Paper.LocalEulerAngles = new(0, 0, Turn * progress);
            Paper.LocalScale = new(size, size * MathF.Cos(Turn * progress / 40), 1);
        }
    }
}
