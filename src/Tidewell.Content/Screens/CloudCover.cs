namespace Tidewell.Content;

/// <summary>Two banks of cloud that part sideways when a map opens, and meet again to hide it.</summary>
public static class CloudCover
{
    private const int SortingOrder = 40;
    private const int Rows = 5;
    private const float HoldSeconds = 0.15f;
    private const float MoveSeconds = 1.1f;

    public static RectObject Build()
    {
        var haze = Kit.Box(Theme.Flat(Palette.Foam, 0)).Fill().As(out Image hazeImage);
        List<(RectObject Puff, Vector2 Home)> puffs = [.. Homes().Select(home => (Puff(home), home))];
        var view = Kit.Group([haze, .. puffs.Select(each => each.Puff)]);

        Clouds clouds = null!;
        var reveal = new Clip("Reveal", HoldSeconds + MoveSeconds)
            .Number(Part, (HoldSeconds, 0), (HoldSeconds + MoveSeconds, 1, Ease.InQuad))
            .AtEnd(() => clouds.OnReveal());
        var block = new Clip("Block", MoveSeconds).Number(Part, (0, 1), (MoveSeconds, 0, Ease.OutQuad))
            .AtEnd(() => clouds.OnBlock());

        // In real time, so that a panel which pauses the game cannot leave the port hidden.
        var animator = new Animator
        {
            States = [reveal, block],
            Transitions = [Transition.On("Reveal", to: "Reveal"), Transition.On("Block", to: "Block")],
            InRealTime = true,
        };
        clouds = new() { Animator = animator };
        return Kit.ScreenCanvas("Clouds", SortingOrder, view).With(animator, clouds);

        void Part(float open)
        {
            view.Active = open < 1;
            hazeImage.Alpha = Math.Clamp(1 - open * 5, 0, 1);
            foreach (var (puff, home) in puffs)
            {
                // Lower clouds are nearer and so a little faster.
                float way = MathF.Sign(home.X - 0.5f) * open * (1.25f - home.Y * 0.25f);
                puff.AnchorMin = puff.AnchorMax = home + new Vector2(way / 2, 0);
                puff.AnchoredPosition = new(way * 800, 0);
            }
        }
    }

    // As fractions of the window, from the top down so that each row laps the one above.
    private static IEnumerable<Vector2> Homes() =>
        from row in Enumerable.Range(0, Rows)
        from x in (float[])[0.06f, 0.94f, 0.36f, 0.64f]
        select new Vector2(x + (row % 2 - 0.5f) * 0.13f, 1 - row / (Rows - 1f) + (x - 0.5f) * 0.1f);

    private static RectObject Puff(Vector2 home) => Kit.Picture("Icons/Loading/Cloud", 1500, 800).At(home).Pivoted(Anchor.Center);
}
