/*
 * Builds a glow and its pieces, an animator that runs them on the Play trigger, and a
 * ProduceExplosionAnimation that holds their images and a colour for each of three produces. Glow
 * and pieces share one zero-sized group, so the burst has a single centre.
 */
namespace Tidewell.Content;

/// <summary>Produce bursting out of the operation centre's pile when a truck order's produce is collected.</summary>
internal static class ProduceBurstScreen
{
    private const int Pieces = 8;

    public static RectObject Build()
    {
        var glow = Kit.Icon(Icons.Glow, 420).As(out Image explosion);
        var pieces = Flourishes.Confetti(Pieces, _ => Kit.Icon(Icons.Apple, 96));
        var burst = Kit.Group(glow, pieces).Sized(0, 0).Named("ProduceExplosion");
        // The glow swells from 0.2 to 1.2 in a quarter second, then shrinks to nothing at 1.1
        // seconds, the clip's length. The group then switches itself off, so it has to be made
        // active before another burst can show.
        var play = new Clip("Play", 1.1f).Scale(glow, (0, 0.2f), (0.25f, 1.2f, Ease.OutBack), (1.1f, 0, Ease.InQuad)).Burst(pieces, 0.05f, 380)
            .AtEnd(() => burst.Active = false);
        var animator = burst.With(new Animator
        {
            States = [new Clip("Rest").Scale(glow, (0, 0)), play],
            Transitions = [Transition.On("Play", "Play"), Transition.AtEnd("Play", "Rest")],
        }).Get<Animator>();
        var canvas = Kit.ScreenCanvas("Produce burst", order: 40, burst);
        burst.Add(new ProduceExplosionAnimation
        {
            ProduceColors =
            [
                new(Produces.Bread, Color.Hex(0xF2B35C)),
                new(Produces.Apple, Color.Hex(0xF0624D)),
                new(Produces.Tomato, Color.Hex(0xE2452F)),
            ],
            Explosion = explosion,
            Produces = [.. pieces.Children.Select(piece => piece.Get<Image>())],
            Animator = animator,
        });
        return canvas;
    }
}
