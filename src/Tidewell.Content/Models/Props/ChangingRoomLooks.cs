/*
 * Builds the lockers, benches, coat rails and mirrors of the changing room as PropLook values with
 * three stages apiece. Locker composes a cabinet from a height, a colour, a door drawing and an
 * optional trim, and Closet calls it once per stage to make a colour variant. The rails share Rail
 * and the extension methods Coat and Boots, which return the Shapes they were given so that calls
 * can be chained. Much of the placing is layered: a part starts at the height or depth where the
 * one beneath it ends, so changing a size usually means moving its neighbours.
 */
namespace Tidewell.Content;

/// <summary>The props of the changing room, each humble, smart and splendid.</summary>
public static class ChangingRoomLooks
{
    /// <summary>
    /// Width of the plinth and the carcass. The door's 0.6 and the cornice's 0.7 are separate
    /// numbers and do not follow it.
    /// </summary>
    private const float LockerWidth = 0.68f;
    /// <summary>
    /// Both the carcass and the door are raised by this, so the two stay aligned when it changes.
    /// </summary>
    private const float LockerPlinth = 0.1f;

    /// <summary>Lockers stand in rows, in which these take turns.</summary>
    public static readonly IReadOnlyList<PropLook> Closets =
        [Closet(Palette.Teal, Palette.Coral, Palette.Royal), Closet(Palette.Mint, Palette.Sun, Palette.Berry)];

    public static readonly PropLook Bench = new(new(2, 0.6f), new(PlankBench), new(SlattedBench), new(Settee));
    public static readonly PropLook Hanger = new(new(1.4f, 0.6f), new(PegRail), new(CoatRail), new(CaptainsRail));
    public static readonly PropLook Mirror = new(new(1, 0.7f), new(LeaningMirror), new(OvalMirror), new(StageMirror));

    /// <summary>
    /// Takes one colour per stage. The locker heights belong with the door heights drawn further
    /// down: with its base at 0.14, the 1.2 high plank door ends at 1.34, just under the carcass
    /// top at 1.35. Change the two together.
    /// </summary>
    private static PropLook Closet(Color wash, Color enamel, Color lacquer) => new(
        new(0.7f, 0.6f),
        Locker(1.25f, Palette.DarkWood, s => PlankDoor(s, wash)),
        Locker(1.55f, Palette.White, s => SteelDoor(s, enamel)),
        Locker(1.65f, Palette.White, s => CabinDoor(s, lacquer), Cornice))
    {
        Use = PropUse.InFront(1),
    };

    /// <summary>
    /// Body is a local function, so it keeps the height, colour and trim of this call for whenever
    /// the model is drawn. The door is a separate part, which lets it move on its own.
    /// </summary>
    private static PropModel Locker(float height, Color color, Action<Shapes> door, Action<Shapes>? trim = null)
    {
        // The door hangs at z 0.23, 0.01 in front of the carcass, whose front face is at -0.04 +
        // 0.26 = 0.22.
        return new(Body, PropPart.CupboardDoor(new(0, LockerPlinth + 0.04f, 0.23f), 0.6f, door));

        void Body(Shapes s)
        {
            s.Box(new(0, 0, -0.04f), new(LockerWidth, LockerPlinth, 0.48f), Palette.Ink, bevel: 0);
            s.Carcass(new(0, LockerPlinth, -0.04f), new(LockerWidth, height, 0.52f), color, Palette.Ink);
            // The contents are measured down from the height, so they follow it. At 1.25 the shelf
            // lies at 1 and is 0.04 thick, which puts the dome on it at 1.04, and the towel is
            // hung at 0.9 below.
            s.Box(new(0, height - 0.25f, 0.08f), new(0.56f, 0.04f, 0.24f), Palette.LightWood, bevel: 0);
            s.Dome(new(0, height - 0.21f, 0.05f), 0.16f, 0.19f, Palette.Sun);
            s.Towel(new(0, height - 0.35f, 0.1f), 0.38f, 0.55f, Palette.Orange, Palette.White);
            // Without a trim nothing more is drawn; only the tallest stage passes one.
            trim?.Invoke(s);
        }
    }

    /// <summary>
    /// The planks are 0.05 deep, so battens and knob start at z 0.05, on their face. A spacing of
    /// 0.2 for a width of 0.185 leaves narrow cracks between the planks.
    /// </summary>
    private static void PlankDoor(Shapes s, Color color) => s
        .Row(default, 3, 0.2f, _ => s.Panel(default, 0.185f, 1.2f, color, 0.05f))
        .Panel(new(0, 0.16f, 0.05f), 0.58f, 0.1f, Palette.LightWood)
        .Panel(new(0, 0.94f, 0.05f), 0.58f, 0.1f, Palette.LightWood)
        .Roundel(new(-0.19f, 0.6f, 0.05f), 0.05f, Palette.Ink, 0.05f);

    private static void SteelDoor(Shapes s, Color color)
    {
        s.Panel(default, 0.58f, 1.48f, color, 0.05f);
        // The vents start at 1.08, 1.19 and 1.3, in a shade halfway between the door's colour and
        // ink, so they suit whichever enamel is passed.
        for (int vent = 0; vent < 3; vent++)
            s.Panel(new(0, 1.08f + vent * 0.11f, 0.05f), 0.36f, 0.05f, Color.Lerp(color, Palette.Ink, 0.5f), 0.01f);
        s.Panel(new(0.06f, 0.78f, 0.05f), 0.22f, 0.14f, Palette.White, 0.01f);
        s.Panel(new(-0.19f, 0.55f, 0.05f), 0.07f, 0.28f, Palette.Navy, 0.05f);
    }

    /// <summary>
    /// The porthole's glass starts at z 0.09, where the rim's depth of 0.04 ends, and its smaller
    /// radius leaves 0.06 of gold around it.
    /// </summary>
    private static void CabinDoor(Shapes s, Color color) => s
        .Panel(default, 0.58f, 1.58f, color, 0.05f)
        .Panel(new(0, 0, 0.05f), 0.58f, 0.16f, Palette.Gold, 0.01f)
        .Row(new(0, 0.28f, 0.05f), 3, 0.13f, _ => s.Panel(default, 0.05f, 0.3f, Palette.Gold, 0.01f))
        .Roundel(new(0, 1.22f, 0.05f), 0.19f, Palette.Gold, 0.04f)
        .Roundel(new(0, 1.22f, 0.09f), 0.13f, Palette.Glass, 0.005f)
        .Panel(new(-0.2f, 0.7f, 0.05f), 0.07f, 0.26f, Palette.Sun, 0.06f);

    /// <summary>
    /// Fits just one height: 1.75 is the plinth of 0.1 plus the 1.65 of the locker that uses it.
    /// Another height would leave it floating or sunken.
    /// </summary>
    private static void Cornice(Shapes s) => s
        .Box(new(0, 1.75f, -0.01f), new(0.7f, 0.07f, 0.62f), Palette.Gold, bevel: 0)
        .Box(new(0, 1.82f, -0.04f), new(0.66f, 0.05f, 0.52f), Palette.White, 0.03f)
        .Scallop(new(0, 1.8f, 0.26f), 0.26f, Palette.Gold, Palette.Sun);

    /// <summary>
    /// The front plank is shifted by 0.04 along x, so that the ends do not line up. The planks
    /// start at 0.37, just inside the casks' height of 0.38.
    /// </summary>
    private static void PlankBench(Shapes s) => s
        .Row(default, 2, 1.15f, _ => s.Cask(default, 0.24f, 0.38f, Palette.DarkWood, Palette.DarkSteel))
        .Box(new(0, 0.37f, -0.125f), new(1.8f, 0.08f, 0.23f), Palette.Teal, 0.03f)
        .Box(new(0.04f, 0.37f, 0.125f), new(1.8f, 0.08f, 0.23f), Palette.Teal, 0.03f)
        .Boots(new(0, 0, 0.22f), Palette.Sun);

    private static void SlattedBench(Shapes s)
    {
        s.Legs(new(1.6f, 0.4f), 0.11f, 0.38f, Palette.Navy);
        s.Row(new(0, 0.3f, -0.25f), 2, 1.6f, _ => s.Box(default, new(0.11f, 0.65f, 0.1f), Palette.Navy, 0.03f));
        // The seat slats are centred on z -0.14, 0.04 and 0.22, which leaves 0.02 between them.
        // The back slats start at y 0.55 and 0.75.
        for (int slat = 0; slat < 3; slat++)
            s.Box(new(0, 0.37f, slat * 0.18f - 0.14f), new(1.95f, 0.08f, 0.16f), Palette.Coral, 0.03f);
        for (int slat = 0; slat < 2; slat++)
            s.Box(new(0, 0.55f + slat * 0.2f, -0.19f), new(1.95f, 0.16f, 0.07f), Palette.Coral, 0.03f);
        s.Towel(new(0.45f, 0.94f, -0.19f), 0.36f, 0.42f, Palette.White, Palette.Sky);

        // Opened this late so that the flat slats are drawn without it; the rolled towel below is
        // drawn with it.
        using var smooth = s.Smooth();
        s.Rod(new(-0.72f, 0.6f, 0.06f), new(-0.18f, 0.6f, 0.06f), 0.16f, Palette.Teal, 10);
        // The bands have a radius 0.01 larger than the roll's, or they would be hidden inside it.
        s.Row(new(-0.47f, 0.6f, 0.06f), 2, 0.26f, _ => s.Rod(default, new(0.05f, 0, 0), 0.17f, Palette.White, 10));
    }

    private static void Settee(Shapes s)
    {
        s.Legs(new(1.7f, 0.44f), 0.12f, 0.16f, Palette.Gold);
        s.Box(new(0, 0.14f, 0), new(1.9f, 0.07f, 0.62f), Palette.Gold, 0.02f);
        s.Box(new(0, 0.2f, 0), new(1.86f, 0.13f, 0.58f), Palette.Berry);
        // The middle seat has the taller back. Gold arch, berry arch and button each test i == 1,
        // and the three have to be changed together to keep the rim even and the button on the
        // cushion.
        s.Row(default, 3, 0.52f, i => s
            .Box(new(0, 0.32f, 0.04f), new(0.51f, 0.14f, 0.54f), Palette.Berry, 0.07f)
            .Arch(new(0, 0.2f, -0.31f), 0.6f, i == 1 ? 0.92f : 0.78f, Palette.Gold, 0.07f)
            .Arch(new(0, 0.3f, -0.24f), 0.5f, i == 1 ? 0.76f : 0.62f, Palette.Berry, 0.08f)
            .Roundel(new(0, i == 1 ? 0.82f : 0.7f, -0.16f), 0.04f, Palette.Sun));
        s.Row(default, 2, 1.74f, _ => s
            .Box(new(0, 0.3f, 0), new(0.18f, 0.25f, 0.56f), Palette.Berry)
            .Roundel(new(0, 0.58f, -0.28f), 0.13f, Palette.Berry, 0.56f)
            .Roundel(new(0, 0.58f, 0.28f), 0.1f, Palette.Gold));
        // The block ends the tilt right after the cushion.
        using (s.At(new(0.56f, 0.44f, 0.04f), yaw: -25, pitch: -20))
            s.Box(default, new(0.34f, 0.32f, 0.14f), Palette.Cream, 0.07f);
    }

    private static void PegRail(Shapes s)
    {
        // The coat's hook repeats the rail height of 1.25, so the two have to be kept equal.
        Rail(s, 1.25f, Palette.DarkWood, Palette.Wood);
        s.Coat(new(0.24f, 1.25f, 0), Palette.Sun, Palette.Ink);
        s.Towel(new(-0.33f, 1.31f, 0), 0.2f, 0.6f, Palette.Coral, Palette.White);
    }

    private static void CoatRail(Shapes s)
    {
        Color[] coats = [Palette.Coral, Palette.Teal, Palette.Sun];
        Rail(s, 1.45f, Palette.Navy, Palette.LightSteel);
        // The offsets along z come to -0.05, 0.09 and -0.05. Coats are wider than the spacing of
        // 0.33, so bringing the middle one forward keeps neighbours from running into each other.
        // The count must not exceed the length of coats.
        s.Row(new(0, 1.45f, 0), 3, 0.33f, i =>
        {
            using (s.At(new(0, 0, i % 2 * 0.14f - 0.05f)))
                s.Coat(default, coats[i], Palette.White);
        });
        // The shelf ends at y 0.16, which is where the boots stand.
        s.Box(new(0, 0.1f, 0), new(1.3f, 0.06f, 0.44f), Palette.White, 0.02f);
        s.Boots(new(-0.28f, 0.16f, 0), Palette.Teal).Boots(new(0.28f, 0.16f, 0), Palette.Coral);
    }

    private static void CaptainsRail(Shapes s)
    {
        Rail(s, 1.45f, Palette.Gold, Palette.Gold);
        s.Box(default, new(1.36f, 0.3f, 0.56f), Palette.Royal);
        s.Row(new(0, 0.07f, 0.28f), 2, 0.58f, _ => s
            .Panel(default, 0.5f, 0.15f, Palette.White)
            .Roundel(new(0, 0.075f, 0), 0.04f, Palette.Gold, 0.06f));
        s.Box(new(0, 1.52f, -0.04f), new(1.44f, 0.07f, 0.34f), Palette.Berry, 0.03f);
        // The caps are stacked on the shelf, whose top is 1.52 + 0.07 = 1.59: a band 0.09 high,
        // then the white crown from 1.68. The thin ink disc is set forward by 0.1 so that it
        // sticks out in front as the peak.
        s.Row(default, 2, 0.58f, i => s
            .Coat(new(0, 1.38f, 0.06f), i == 0 ? Palette.White : Palette.Royal, Palette.Sun)
            .Post(new(0, 1.59f, -0.02f), 0.16f, 0.09f, Palette.Navy)
            .Post(new(0, 1.59f, 0.08f), 0.15f, 0.025f, Palette.Ink)
            .Lathe(new(0, 1.68f, -0.02f), Palette.White, 12, (0.16f, 0), (0.22f, 0.06f), (0.17f, 0.1f))
            .Roundel(new(0, 1.67f, 0.15f), 0.045f, Palette.Gold, 0.04f));
    }

    private static void Rail(Shapes s, float height, Color posts, Color bar) => s
        .Rod(new(-0.62f, height, 0), new(0.62f, height, 0), 0.04f, bar)
        .Row(default, 2, 1.26f, _ => s
            .Box(default, new(0.14f, 0.12f, 0.58f), posts, 0.04f)
            .Post(default, 0.055f, height, posts)
            .Ball(new(0, height, 0), 0.09f, posts));

    /// <summary>
    /// Positions count down from the hook, with the hem at -0.86, so a hook at 1.25 leaves the hem
    /// at 0.39. The body ends at -0.18, where the shoulders start. The frame is closed on return,
    /// so the next call in a chain is back in the caller's coordinates.
    /// </summary>
    private static Shapes Coat(this Shapes s, Vector3 hook, Color cloth, Color buttons)
    {
        using var frame = s.At(hook);
        s.Rod(default, new(0, -0.12f, 0), 0.02f, Palette.DarkSteel, 4);
        s.Taper(new(0, -0.86f, 0), new(0.44f, 0.68f, 0.17f), new(0.34f, 0.14f), cloth);
        s.Taper(new(0, -0.18f, 0), new(0.34f, 0.08f, 0.14f), new(0.14f, 0.12f), cloth);
        s.Box(new(0, -0.16f, 0), new(0.2f, 0.08f, 0.17f), buttons, 0.03f);
        foreach (int side in Shapes.Sides)
            s.Pipe(0.065f, cloth, new(side * 0.27f, -0.64f, 0), new(side * 0.18f, -0.22f, 0));
        for (int button = 0; button < 3; button++)
            s.Roundel(new(0, -0.32f - button * 0.15f, 0.07f), 0.03f, buttons);
        return s;
    }

    /// <summary>
    /// Draws a pair side by side, with at on the ground between them. The dark disc lies 0.005
    /// above the shaft and reads as its opening.
    /// </summary>
    private static Shapes Boots(this Shapes s, Vector3 at, Color color) => s.Row(at, 2, 0.19f, _ => s
        .Box(new(0, 0, 0.05f), new(0.15f, 0.13f, 0.27f), color, 0.05f)
        .Post(default, 0.075f, 0.29f, color, 8)
        .Disc(new(0, 0.295f, 0), 0.05f, Palette.Ink, 8));

    private static void LeaningMirror(Shapes s)
    {
        // The struts come before the leaning frame is opened, because they are given in the room's
        // upright coordinates.
        s.Row(default, 2, 0.4f, _ => s.Beam(new(0, 0, -0.32f), new(0, 1.1f, -0.1f), 0.07f, Palette.DarkWood));
        using var lean = s.At(new(0, 0, 0.12f), pitch: -10);
        s.Box(default, new(0.68f, 1.4f, 0.1f), Palette.DarkWood, 0.04f);
        using (s.Glowing(0.5f))
            s.Panel(new(0, 0.14f, 0.05f), 0.5f, 1.16f, Palette.Glass, 0.01f).Gleam(new(0, 0.85f, 0.06f), 0.5f);
    }

    private static void OvalMirror(Shapes s)
    {
        s.Rod(new(-0.46f, 0.95f, 0), new(0.46f, 0.95f, 0), 0.03f, Palette.Navy);
        s.Row(default, 2, 0.92f, _ => s
            .Box(default, new(0.12f, 0.13f, 0.6f), Palette.Navy, 0.05f)
            .Post(default, 0.05f, 0.95f, Palette.Navy)
            .Ball(new(0, 0.97f, 0), 0.08f, Palette.Sun));
        // The tilt turns about a point close to the rod at y 0.95, so the mirror appears to swing
        // on it, and it holds for the gleam as well.
        using var tilt = s.At(new(0, 0.95f, -0.03f), pitch: -8);
        // Stretching a circle by 1.85 makes the oval, 0.74 from centre to top. The glass is 0.01
        // deeper than the rim and so shows in front.
        using (s.Stretched(new(1, 1.85f, 1)))
        {
            s.Roundel(default, 0.4f, Palette.Coral, 0.09f);
            using (s.Glowing(0.5f))
                s.Roundel(default, 0.33f, Palette.Glass, 0.1f);
        }

        // Drawn after the stretch has ended, so the gleam keeps its proportions.
        s.Gleam(new(0, 0.12f, 0.1f), 0.6f);
    }

    private static void StageMirror(Shapes s)
    {
        s.Box(default, new(1.1f, 0.16f, 0.72f), Palette.Berry).Box(default, new(1.14f, 0.07f, 0.76f), Palette.Gold, 0.02f);
        // The gold arch runs from z -0.2 to -0.06, where the glass begins; the gleam follows 0.01
        // further on.
        s.Arch(new(0, 0.16f, -0.2f), 1.04f, 1.75f, Palette.Gold, 0.14f);
        s.Scallop(new(0, 1.8f, -0.12f), 0.36f, Palette.Gold, Palette.Sun);
        using (s.Glowing(0.5f))
            s.Arch(new(0, 0.3f, -0.06f), 0.72f, 1.45f, Palette.Glass, 0.01f).Gleam(new(0, 1.1f, -0.05f), 0.75f);
        // Four pairs of bulbs at heights 0.45, 0.77, 1.09 and 1.41. Their spacing of 0.88 sets
        // them midway between the edge of the glass at 0.36 and that of the frame at 0.52.
        for (int bulb = 0; bulb < 4; bulb++)
            s.Row(new(0, 0.45f + bulb * 0.32f, -0.03f), 2, 0.88f, _ => s.Bulb(default, 0.07f));
    }
}
