namespace Tidewell.UI;

/// <summary>Three bursts of a ring and a star, one after the other, whenever a reward screen is shown.</summary>
public sealed class PanelAnimationController : Component
{
    private const int PiecesOfCircle = 2;

    private static readonly double[] SecondsBetweenBursts = [1.72, 2.25];

    /// <summary>The three bursts, in the order in which they go off.</summary>
    public required IReadOnlyList<(Animator Circle, Animator Star)> Bursts { get; init; }

    public void ResetAnimationObjects()
    {
        foreach (var (circle, star) in Bursts)
        {
            foreach (var piece in circle.Object.Children.Take(PiecesOfCircle))
                piece.Active = false;
            star.Object.LocalScale = Vector3.Zero;
        }
    }

    protected override void OnEnabled()
    {
        ResetAnimationObjects();
        StartRoutine(PlayBursts);
    }

    protected override void OnStarted() => ResetAnimationObjects();

    protected override void OnDisabled() => ResetAnimationObjects();

    private async Task PlayBursts(CancellationToken token)
    {
        for (int i = 0; i < Bursts.Count; i++)
        {
            if (i > 0)
                await Wait.Seconds(SecondsBetweenBursts[i - 1], token);
            Bursts[i].Circle.SetTrigger("Start");
            Bursts[i].Star.SetTrigger("Start");
        }
    }
}
