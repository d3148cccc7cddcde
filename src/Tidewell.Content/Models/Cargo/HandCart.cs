namespace Tidewell.Content;

/// <summary>
/// A flatbed cart that one person pushes, centred on its origin with its front towards +z and its handle at the back.
/// Its wheels hang on a limb for each of the <see cref="Axles"/>, counted from <see cref="FirstAxleLimb"/>.
/// </summary>
public static class HandCart
{
    public const float WheelRadius = 0.17f;
    public const float DeckHeight = 0.44f;
    public const float Length = 1.34f;
    public const float Width = 1.3f;
    public const int FirstAxleLimb = 1;

    /// <summary>The middle of the handle's bar, at the height of a carrier's hands.</summary>
    public static readonly Vector3 Grip = new(0, 0.8f, -Length / 2 - 0.14f);

    /// <summary>Where the pusher stands, facing +z, with both hands on the <see cref="Grip"/>.</summary>
    public static readonly Vector3 PusherPlace = new(0, 0, Grip.Z - 0.37f);

    /// <summary>Where a box stands on the deck, filled in this order.</summary>
    public static readonly IReadOnlyList<Vector3> Slots =
    [
        new(-0.3f, DeckHeight, 0.3f), new(0.3f, DeckHeight, 0.3f), new(-0.3f, DeckHeight, -0.3f), new(0.3f, DeckHeight, -0.3f),
    ];

    public static readonly IReadOnlyList<Vector3> Axles = [new(0, WheelRadius, 0.46f), new(0, WheelRadius, -0.46f)];

    public static readonly Mesh Mesh = Shapes.BuildMoving(Shape);

    private static void Shape(Shapes s)
    {
        const float deck = 0.1f;
        const float under = DeckHeight - deck;

        // The steel frame and the deck of planks with a rubber bumper round it. From afar the deck's overhang hides the
        // frame, and the planks and the bumper stand out by less than a pixel, so only their outer faces are drawn.
        if (!s.IsDistant)
            s.Box(new(0, under - 0.05f, 0), new(Width - 0.2f, 0.07f, Length - 0.2f), Palette.DarkSteel, 0);
        s.Casing(new(0, under, 0), new(Width, deck, Length), Palette.Teal, BoxFaces.Standing, 0.04f);
        if (!s.ForShadow)
        {
            for (int plank = 0; plank < 5; plank++)
            {
                float z = (plank - 2) * (Length - 0.16f) / 5;
                s.Casing(new(0, DeckHeight - 0.005f, z), new(Width - 0.16f, 0.012f, (Length - 0.16f) / 5 - 0.03f),
                    Palette.LightWood, BoxFaces.Top, 0);
            }
        }

        foreach (int side in Shapes.Sides)
        {
            s.Casing(new(side * (Width / 2 - 0.02f), under + 0.01f, 0), new(0.06f, deck - 0.02f, Length - 0.1f), Palette.Ink,
                side < 0 ? BoxFaces.Left : BoxFaces.Right, 0);
            s.Casing(new(0, under + 0.01f, side * (Length / 2 - 0.02f)), new(Width - 0.1f, deck - 0.02f, 0.06f), Palette.Ink,
                side < 0 ? BoxFaces.Back : BoxFaces.Front, 0);
        }

        Handle(s);
        for (int axle = 0; axle < Axles.Count; axle++)
        {
            foreach (int side in Shapes.Sides)
            {
                // The fork holds the wheel from above and does not turn with it.
                var hub = Axles[axle] with { X = side * (Width / 2 - 0.2f) };
                s.Casing(hub with { Y = hub.Y + 0.02f }, new(0.16f, under - WheelRadius - 0.07f, 0.1f), Palette.DarkSteel,
                    BoxFaces.Sides, 0);
                using (s.Limb(FirstAxleLimb + axle))
                using (s.At(new(side * (Width / 2 - 0.2f) - 0.06f, 0, 0), roll: 90))
                    Wheel(s);
            }
        }
    }

    /// <summary>An upright loop at the back, leaning out towards the pusher.</summary>
    private static void Handle(Shapes s)
    {
        const float back = -Length / 2 + 0.06f;
        float grip = Grip.Y;
        var top = Grip;
        foreach (int side in Shapes.Sides)
        {
            float x = side * (Width / 2 - 0.14f);
            s.Pipe(0.04f, Palette.Coral, new(x, DeckHeight - 0.02f, back), new(x, grip - 0.1f, Grip.Z + 0.04f),
                top with { X = x * 0.92f });
            s.Casing(new(x, DeckHeight - 0.04f, back), new(0.14f, 0.05f, 0.12f), Palette.DarkSteel, BoxFaces.Standing, 0);
        }

        s.Pipe(0.04f, Palette.Coral, top with { X = -(Width / 2 - 0.14f) * 0.92f }, top with { X = (Width / 2 - 0.14f) * 0.92f });
        using (s.Smooth())
            s.Rod(top with { X = -0.32f }, top with { X = 0.32f }, 0.052f, Palette.Ink, 8);
        s.Pipe(0.025f, Palette.Coral, new(-(Width / 2 - 0.14f) * 0.96f, grip - 0.2f, back - 0.08f),
            new((Width / 2 - 0.14f) * 0.96f, grip - 0.2f, back - 0.08f));
    }

    /// <summary>A wheel about its hub, turned on its side so that it rolls along z; drawn along +y from the hub.</summary>
    private static void Wheel(Shapes s)
    {
        using (s.Smooth())
            s.Post(new(0, 0, 0), WheelRadius, 0.12f, Palette.Ink, 10);
        s.Disc(new(0, 0.125f, 0), WheelRadius * 0.55f, Palette.Sun, 10).Disc(new(0, 0.13f, 0), 0.03f, Palette.DarkSteel, 6);
    }
}
