/*
 * Builds a wrapped box over a plot as a scene object with an animator on it. It loops a bouncing
 * clip until the "Open" trigger, then plays the opening clip once, which throws the lid, bursts
 * confetti, drops the four sides and calls the caller back twice. Lid and sides are separate
 * moving meshes under one box, so the bounce squashes them together while each can still move by
 * itself.
 */
namespace Tidewell.Content;

/// <summary>The wrapping that a finished expansion waits in. "Open" lifts the lid and lets the sides fall.</summary>
public static class GiftPack
{
    private const float Height = 1.7f;
    private const float Ribbon = 0.7f;
    private const float OpenSeconds = 1.1f;

    /// <summary>
    /// Calls unwrapped 0.3 seconds into the opening, just as the sides start to fall, and opened at
    /// the clip's end.
    /// </summary>
    public static Animator Build(Plot plot, Color paper, Action unwrapped, Action opened)
    {
        // Leaves 0.6 of the plot free on every side.
        var size = plot.Size - new Vector2(1.2f);
        var pack = Parts.Marker("Gift pack", plot.Center).Hidden();
        var box = pack.AddChild(new SceneObject("Box"));
        var lid = box.AddChild(Parts.Moving("Lid", Lid(size, paper), new(0, Height - 0.3f, 0)));
        var confetti = pack.AddChild(Parts.Marker("Confetti", new(0, Height, 0)))
            .Add(new ParticleEmitter { Style = Particles.Confetti with { Count = 90, Area = new(size.X / 2, 0, size.Y / 2) } });

        var waiting = new Clip("Waiting", 1.6f) { Loops = true }
            .OnlyWhenDrawn()
            .Stretch(box, (0, Vector3.One), (0.2f, Squashed(0.92f)), (0.45f, Squashed(1.08f)), (0.8f, Vector3.One));
        var open = new Clip("Open", OpenSeconds)
            .Stretch(box, (0, Vector3.One), (0.15f, Squashed(0.8f)), (0.3f, Vector3.One))
            .Move(lid, (0.15f, lid.LocalPosition), (0.8f, new(0, 8, 0), Ease.OutQuad))
            .Turn(lid, (0.15f, Vector3.Zero), (OpenSeconds, new(20, 140, 0), Ease.OutQuad))
            .Scale(lid, (0.55f, 1), (OpenSeconds, 0))
            .Event(0.2f, confetti.Play)
            .Event(0.3f, unwrapped)
            .AtEnd(opened);

        // These tracks are added to the clip made above, so the loop has to come before the
        // animator takes it.
        for (int side = 0; side < 4; side++)
        {
            // Even sides span X and stand half of Y from the middle; odd ones the other way round.
            // A 6 by 4 box has sides 6 wide at 2 and sides 4 wide at 3.
            var (width, depth) = side % 2 == 0 ? (size.X, size.Y) : (size.Y, size.X);
            var face = box.AddChild(Parts.Marker("Side", default, side * 90))
                .AddChild(Parts.Moving("Paper", Side(width, paper), new(0, 0, depth / 2)));
            // The parent holds the quarter turn, so the same pitch tips every side outward about
            // its foot. Once down, it shrinks along its own height towards that foot.
            open.Turn(face, (0.3f, Vector3.Zero), (0.7f, new(88, 0, 0), Ease.InQuad));
            open.Stretch(face, (0.8f, Vector3.One), (OpenSeconds, new(1, 0, 1)));
        }

        var opening = Transition.On("Open", open.Name, from: waiting.Name);
        return pack.Add(new Animator { States = [waiting, open], Transitions = [opening] });
    }

    /// <summary>
    /// Widens by a third of the height lost: 0.8 high gives about 1.07 wide, and 1.08 high gives
    /// about 0.97.
    /// </summary>
    private static Vector3 Squashed(float height) => new(1 + (1 - height) / 3, height, 1 + (1 - height) / 3);

    private static Mesh Side(float width, Color paper) => Shapes.Build(s =>
    {
        s.Box(default, new(width, Height, 0.08f), paper, bevel: 0);
        s.Box(default, new(Ribbon, Height, 0.14f), Palette.Sun, bevel: 0);
        for (float x = 0.9f; x < width / 2 - 0.2f; x += 0.6f)
        {
            // The dots alternate in height: x = 0.9, 1.5, 2.1 divide to 1.5, 2.5, 3.5, giving
            // 0.95, 0.4, 0.95. The halves keep rounding errors in x from tipping the cast to the
            // wrong number.
            float y = (int)(x / 0.6f) % 2 == 0 ? 0.4f : 0.95f;
            foreach (int side in Shapes.Sides)
                s.Rod(new(side * x, y, 0), new(side * x, y, 0.06f), 0.16f, Palette.White, 10);
        }
    });

    private static Mesh Lid(Vector2 size, Color paper) => Shapes.Build(s =>
    {
        const float Thickness = 0.5f;
        s.Box(default, new(size.X + 0.3f, Thickness, size.Y + 0.3f), Color.Lerp(paper, Palette.White, 0.15f), bevel: 0.1f);
        s.Box(new(0, -0.02f, 0), new(size.X + 0.38f, Thickness + 0.06f, Ribbon), Palette.Sun);
        // Slightly thicker than the other ribbon, so their tops don't share a plane where they
        // cross.
        s.Box(new(0, -0.02f, 0), new(Ribbon, Thickness + 0.07f, size.Y + 0.38f), Palette.Sun);
        using (s.At(new(0, Thickness, 0), yaw: -45))
        using (s.Smooth())
        {
            s.Ball(new(0, 0.3f, 0), 0.42f, Palette.Gold, 10);
            foreach (int side in Shapes.Sides)
            {
                using (s.At(new(side * 0.95f, 0.62f, 0), roll: side * 22))
                using (s.Stretched(new(1.3f, 0.75f, 2.2f)))
                using (s.At(default, pitch: 90))
                    s.Ring(default, 0.55f, 0.3f, Palette.Sun, 14);
            }
        }
    });
}
