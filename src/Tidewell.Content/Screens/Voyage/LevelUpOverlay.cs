/*
 * Builds a hidden overlay of sky, clouds, a news group and confetti, with an animator that closes
 * and opens it. The triggers TransitionIn and TransitionOut start the Close and Open clips, whose
 * keys drive Cover and, through it, Drift. Events in the clips call back into the
 * LevelUpTransitionController, which also receives the caption, the picture and the animator.
 */
namespace Tidewell.Content;

/// <summary>The clouds that close over one port and open on the next. They outlive every map.</summary>
public static class LevelUpOverlay
{
    private const int SortingOrder = 300;
    private const int CloudRows = 8;
    private const int ScrapsOfConfetti = 45;
    private const float CloseSeconds = 1;
    private const float ShowSeconds = 1.4f;
    private const float OpenSeconds = 2.5f;

    private static readonly Role[] ConfettiColors = [Role.Close, Role.Selected, Role.Buy, Role.Info, Role.Premium];

    public static SceneObject Build()
    {
        var sky = Kit.Box(PortPictures.Water).Fill().As(out Image skyImage);
        // Two clouds per row make sixteen; indices 0 and 1 are the top row, which is flipped to
        // hang down.
        var clouds = Enumerable.Range(0, 2 * CloudRows).Select(i => Cloud(hangsDown: i < 2)).ToArray();
        var news = Kit.Group(
            Kit.Rays(1500),
            Kit.Picture(null, 1040, 786).At(0, 40).As(out Image port),
            Kit.Ribbon(null, 800, Role.Selected).At(0, -440).As(out Label caption)).Sized(1080, 1080);
        var overlay = Kit.Group(
            [Kit.Blocker(), sky, .. clouds, news, Confetti(Anchor.BottomLeft, 32), Confetti(Anchor.BottomRight, -32)]);

        // Takes 0 for a clear view and 1 for full cover. The sky stays transparent for the first
        // half, so the clouds come in ahead of it: 0.5 gives alpha 0, 0.75 gives 0.5.
        void Cover(float amount)
        {
            skyImage.Alpha = Math.Clamp(2 * amount - 1, 0, 1);
            for (int i = 0; i < clouds.Length; i++)
                Drift(clouds[i], row: i / 2, side: i % 2, amount);
        }

        // The clip events capture this variable, so it must be assigned before a clip plays.
        LevelUpTransitionController controller = null!;
        var animator = overlay.Hidden().Add(new Animator
        {
            InRealTime = true,
            States =
            [
                new Clip("Clear").Number(Cover, (0, 0)).Scale(news, (0, 0)),
                new Clip("Close", CloseSeconds + ShowSeconds)
                    .Number(Cover, (0, 0), (CloseSeconds, 1, Ease.OutQuad))
                    .Scale(news, (0.8f, 0), (1.15f, 1.08f, Ease.OutCubic), (1.35f, 1))
                    .Event(0, () => controller.PlaySoundsBlock())
                    .AtEnd(() => controller.OnInterimEnd()),
                new Clip("Open", OpenSeconds)
                    .Scale(news, (0.6f, 1), (0.9f, 0, Ease.InCubic))
                    .Number(Cover, (0.7f, 1), (1.9f, 0, Ease.InQuad))
                    .Event(0.1f, () => controller.PlayConfettiEffect())
                    .Event(0.7f, () => controller.PlaySoundsReveal())
                    .AtEnd(() => controller.OnTransitionEnd()),
            ],
            Transitions = [Transition.On("TransitionIn", "Close"), Transition.On("TransitionOut", "Open")],
        });
        Cover(0);

        controller = new LevelUpTransitionController
        {
            Overlay = overlay,
            LevelUpText = caption,
            LevelUpImage = port,
            LevelUpImages = [.. Enumerable.Range(2, PortPictures.Count - 1).Select(PortPictures.Of).Select(Assets.Sprite)],
            Animator = animator,
            ConfettiEffects = overlay.AllInChildren<ConfettiBurst>(includeInactive: true),
        };
        return Kit.ScreenCanvas("Level-up overlay", SortingOrder, overlay).With(controller);
    }

    private static RectObject Cloud(bool hangsDown) => PortPictures.Piece("Cloud", 0, 0, scale: 4).Scaled(1, hangsDown ? -1 : 1);

    /// <summary>Brings a cloud in from beyond its side of the window, to end as a frame round the news.</summary>
    private static void Drift(RectObject cloud, int row, int side, float amount)
    {
        // Row 0 gives 1, the top edge, and row 7 gives 0, the bottom.
        float height = 1 - row / (CloudRows - 1f);
        // The fourth power keeps the middle open: rows 0 and 7 reach 0.22 of the width inward, row
        // 3 only about 0.04.
        float reach = 0.04f + 0.18f * MathF.Pow(2 * height - 1, 4);
        // Neighbouring rows swap the two offsets, and so do the two sides of a row, which keeps
        // the cloud edge uneven.
        float stagger = row % 2 == side ? 260 : 400;
        cloud.AnchorMin = cloud.AnchorMax = new(side == 0 ? reach * amount : 1 - reach * amount, height);
        // The offset points outward on both sides, going from half the cloud's width at amount 0
        // to the stagger at amount 1.
        cloud.AnchoredPosition = new((side == 0 ? -1 : 1) * float.Lerp(cloud.Width / 2, stagger, amount), 40);
    }

    private static RectObject Confetti(Vector2 corner, float lean) => Kit.Group(
        [.. Enumerable.Range(0, ScrapsOfConfetti).Select(i => Scrap(ConfettiColors[i % ConfettiColors.Length]))])
        .Sized(0, 0).At(corner, 0, -40).With(new ConfettiBurst { Lean = lean }).Hidden();

    private static RectObject Scrap(Role role) => Kit.Box(Theme.Flat(Theme.Of(role).Bottom, 5)).Sized(30, 44);
}
