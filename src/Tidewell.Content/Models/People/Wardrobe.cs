/*
 * Builds the costume meshes once, when the class is initialised, and offers them as one list.
 * Booted, Casual and Captain each turn their arguments into a drawing action and pass it to
 * Costume, which builds the mesh and wraps it with its number and type. Only captains have a head
 * and hands in the mesh; the other costumes are clothes alone, to go with a separately built
 * person such as those in Townsfolk. Static fields are filled in the order they are written, so
 * whatever the list uses must stand above it.
 */
using static Tidewell.Content.Palette;
using static Tidewell.Content.Townsfolk;

namespace Tidewell.Content;

/// <summary>Every costume, under the number by which the costume lists know it.</summary>
public static class Wardrobe
{
    private static readonly Color Denim = Color.Hex(0x4673B8);

    /// <summary>
    /// Clothes only: the head and hands are in Townsfolk.Skipper, a name this field hides within
    /// the class despite the static using.
    /// </summary>
    public static readonly Mesh Skipper = Shapes.BuildMoving(Uniform(Navy, Hats.Officer(Navy)).Shape);

    /// <summary>
    /// The list below holds this same object, not a copy; declared after the list, it would go in
    /// as null.
    /// </summary>
    public static readonly CostumeSo Worker =
        Booted(1, CostumeType.Worker, new(Cut.Overalls, Sun, Sun, Teal, Hats.Cap(Teal, White)));

    /// <summary>
    /// Positions don't match numbers: the first entry has Id 1 and the second Id 0, so look a
    /// costume up by its Id.
    /// </summary>
    public static readonly IReadOnlyList<CostumeSo> Costumes =
    [
        Worker,
        Booted(0, CostumeType.Crew, new(Cut.Vest, Orange, White, Navy, Hats.HardHat(Sun))),
        Booted(5, CostumeType.Crew, new(Cut.Vest, Orange, Sky, Denim, Hats.HardHat(White))),

        Casual(2, new(Cut.Shirt, Coral, White, Denim)),
        Casual(10, new(Cut.Stripes, White, Coral, Navy)),
        Casual(11, new(Cut.Dress, Pink, White, White) { Shoes = Berry }),
        Casual(12, new(Cut.Jacket, Violet, White, Ink)),
        Casual(13, new(Cut.Rucksack, Teal, Sun, DarkWood)),
        Casual(14, new(Cut.Shirt, Sky, Sun, Navy, Hats.Cap(Coral, White))),
        Casual(16, new(Cut.Dress, Teal, Sun, White, Hats.Straw(Coral)) { Shoes = Coral }),
        Casual(17, new(Cut.Stripes, Leaf, Cream, Ink)),
        Casual(18, new(Cut.Jacket, Berry, Cream, Denim, Hats.Beanie(Teal, White))),
        Casual(19, new(Cut.Overalls, Pink, Pink, Denim)),
        Casual(20, new(Cut.Rucksack, Sun, Coral, Denim)),
        Casual(21, new(Cut.Stripes, White, Navy, Denim, Hats.Sailor(Navy, Coral))),
        Casual(22, new(Cut.Dress, Violet, Sun, Navy)),
        Casual(23, new(Cut.Jacket, Denim, Sun, Ink)),
        Casual(24, new(Cut.Shirt, Mint, Berry, Berry, Hats.Beanie(Violet, Pink))),

        Captain(100, new(Fair, Grey, Hairdo.Beard), Navy, Hats.Officer(Navy)),
        Captain(101, new(Brown, Chestnut, Hairdo.Bob), Violet, Hats.Officer(Navy)),
        Captain(102, new(Tan, Ginger, Hairdo.Short), Teal, Hats.Beanie(Teal, White)),
        Captain(103, new(Dark, Black, Hairdo.Bob), Coral, Hats.HardHat(Sun)),
        Captain(104, new(Fair, Chestnut, Hairdo.Short), Sky, Hats.Officer(Navy)),
        Captain(105, new(Brown, Black, Hairdo.Beard), Teal, Hats.Beanie(Teal, White)),
        Captain(106, new(Tan, Chestnut, Hairdo.Moustache), Coral, Hats.Sailor(White, White)),
        Captain(107, new(Fair, Blond, Hairdo.Bob), Sky, Hats.HardHat(Sun)),
        Captain(108, new(Dark, Grey, Hairdo.Moustache), Navy, Hats.Officer(Navy)),
        Captain(109, new(Tan, Ginger, Hairdo.Bob), Violet, Hats.Beanie(Violet, White)),
        Captain(110, new(Brown, Black, Hairdo.Beard), Teal, Hats.HardHat(Sun)),
        Captain(111, new(Fair, Ginger, Hairdo.Bob), Coral, Hats.Officer(Navy)),
        Captain(112, new(Dark, Black, Hairdo.Short), Sky, Hats.HardHat(Sun)),
        Captain(113, new(Tan, Grey, Hairdo.Moustache), Navy, Hats.Sailor(Navy, Steel)),
        Captain(114, new(Brown, Grey, Hairdo.Bob), Violet, Hats.Officer(Navy)),
    ];

    /// <summary>
    /// Works on a copy of the outfit and replaces its shoes, so a Shoes value set by the caller
    /// would be lost.
    /// </summary>
    private static CostumeSo Booted(int id, CostumeType type, Outfit outfit) =>
        Costume(id, type, (outfit with { Shoes = DarkWood }).Shape);

    /// <summary>
    /// Unlike Booted, leaves the shoes as the outfit has them, which is why some dresses can set
    /// their own.
    /// </summary>
    private static CostumeSo Casual(int id, Outfit outfit) => Costume(id, CostumeType.Casual, outfit.Shape);

    /// <summary>A captain is one particular person, so the face comes with the costume.</summary>
    private static CostumeSo Captain(int id, Person person, Color coat, Action<Shapes> hat) =>
        Costume(id, CostumeType.Manager, shapes =>
        {
            // Closes every limb, placement and smoothing scope it opens before returning, so the
            // uniform starts from the state the person started from.
            person.Shape(shapes);
            Uniform(coat, hat).Shape(shapes);
        });

    /// <summary>
    /// Only the coat and hat vary; the skipper and the captains share the cut, both whites and the
    /// shoes.
    /// </summary>
    private static Outfit Uniform(Color coat, Action<Shapes> hat) => new(Cut.Jacket, coat, White, White, hat) { Shoes = Ink };

    /// <summary>
    /// Runs the shape through BuildMoving straight away, so each call costs a mesh build and
    /// returns a new object.
    /// </summary>
    private static CostumeSo Costume(int id, CostumeType type, Action<Shapes> shape) =>
        new() { Id = id, Type = type, Material = Material.Plain, Mesh = Shapes.BuildMoving(shape) };
}
