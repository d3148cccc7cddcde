/*
 * Gives each kind of prop one shared look, made by Blocks as a coloured box in three sizes. Props
 * that are used get their PropUse through a with expression, which copies the look and leaves its
 * footprint and stages as they were; the others keep a null Use.
 */
namespace Tidewell.Content;

/// <summary>The look of every kind of prop.</summary>
public static class PropLooks
{
    public static readonly PropLook Closet = Blocks(0.7f, 0.6f, 1.9f, Palette.Sky) with { Use = PropUse.InFront(0.85f) };
    public static readonly PropLook Bench = Blocks(2, 0.6f, 0.6f, Palette.Wood);
    public static readonly PropLook Hanger = Blocks(1.4f, 0.6f, 1.6f, Palette.Sun);
    public static readonly PropLook ChangingRoomDecoration = Blocks(1, 0.7f, 1.9f, Palette.Glass);

    /// <summary>
    /// Both points lie inside the footprint, whose half depth is 0.8. The user settles 0.45 behind
    /// the end of the walk and faces +z, away from the prop's back.
    /// </summary>
    public static readonly PropLook Toilet =
        Blocks(1.5f, 1.6f, 0.45f, Palette.White) with { Use = new(new(0, 0.35f), new(0, -0.1f), Heading: 0) };

    public static readonly PropLook Sink = Blocks(1.2f, 0.7f, 0.85f, Palette.Teal) with { Use = PropUse.InFront(0.7f) };
    public static readonly PropLook BathRoomDecoration = Blocks(1, 1, 1.7f, Palette.Leaf);
    public static readonly PropLook TowelHolder = Blocks(1, 0.6f, 1.5f, Palette.Pink);

    /// <summary>
    /// The user comes in at x 0.55 and moves sideways to the middle, behind the table's centre,
    /// facing +z across it.
    /// </summary>
    public static readonly PropLook Table =
        Blocks(1.6f, 1.9f, 0.45f, Palette.Coral) with { Use = new(new(0.55f, -0.65f), new(0, -0.6f), Heading: 0) };

    public static readonly PropLook OpenBuffet = Blocks(2.4f, 0.9f, 0.85f, Palette.Orange) with { Use = PropUse.InFront(0.85f) };
    public static readonly PropLook Kitchen = Blocks(2.4f, 0.9f, 0.85f, Palette.Steel) with { Use = PropUse.InFront(0.85f) };
    public static readonly PropLook Fridge = Blocks(1, 0.8f, 2, Palette.Mint) with { Use = PropUse.InFront(0.9f) };
    public static readonly PropLook WaterDispenser = Blocks(0.7f, 0.6f, 1.6f, Palette.Glass) with { Use = PropUse.InFront(0.7f) };
    public static readonly PropLook HotDrinkService = Blocks(1.2f, 0.7f, 1.6f, Palette.Berry) with { Use = PropUse.InFront(0.75f) };
    public static readonly PropLook FoodCourtDecoration = Blocks(1, 1, 1.7f, Palette.Pine);

    public static readonly PropLook Bollard = Blocks(1.6f, 0.8f, 1, Palette.Ink);
    public static readonly PropLook FuelingStation = Blocks(2, 1.4f, 2.2f, Palette.Coral);

    /// <summary>
    /// Scales the whole box about the middle of its foot, so it stays on the floor: a height of 1.9
    /// gives 1.52, 1.71 and 1.9. The footprint is not scaled, so walkers keep the same distance at
    /// each stage.
    /// </summary>
    private static PropLook Blocks(float width, float depth, float height, Color color) => new(
        new(width, depth),
        [.. new[] { 0.8f, 0.9f, 1 }.Select(size => Shapes.Build(s => s.Box(default, new Vector3(width, height, depth) * size, color)))]);
}
