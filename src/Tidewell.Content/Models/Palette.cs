/*
 * Names the shared colours that models and particle effects paint with, each a read-only value
 * made from two hexadecimal digits apiece for red, green and blue. Meshes are built with these
 * colours in them, so changing a value recolours whatever names it, from a lift's kerb to a
 * wrapper's arm. The lists near the end gather colours to choose among, while Terminal is a set of
 * its own that reads nothing from the outer class.
 */
namespace Tidewell.Content;

/// <summary>The colours of the world.</summary>
public static class Palette
{
    // The colours that matter: ships, crew, props, cargo.
    public static readonly Color Coral = Color.Hex(0xF0624D);
    public static readonly Color Sun = Color.Hex(0xFFC533);
    /// <summary>
    /// Marks an incoming wrapper, where Coral marks an outgoing one, so the two must stay easy to
    /// tell apart.
    /// </summary>
    public static readonly Color Teal = Color.Hex(0x2CB9B0);
    public static readonly Color Sky = Color.Hex(0x5AAEF0);
    public static readonly Color Navy = Color.Hex(0x27406B);
    public static readonly Color Royal = Color.Hex(0x3C66C4);
    /// <summary>
    /// A warm off-white of 250, 248 and 242, not the same as Color.White, which the puffs, gems and
    /// scraps are built in.
    /// </summary>
    public static readonly Color White = Color.Hex(0xFAF8F2);
    public static readonly Color Orange = Color.Hex(0xFF8A2B);
    public static readonly Color Berry = Color.Hex(0xC94A5A);
    public static readonly Color Pink = Color.Hex(0xFF9BB5);
    public static readonly Color Violet = Color.Hex(0x9B7BE0);
    public static readonly Color Mint = Color.Hex(0x9FE3C5);
    public static readonly Color Money = Color.Hex(0x4CC764);
    public static readonly Color Gold = Color.Hex(0xF2B632);

    // The ground stays calm.
    public static readonly Color Grass = Color.Hex(0x8CCB5E);
    public static readonly Color DarkGrass = Color.Hex(0x7BBD55);
    public static readonly Color Sand = Color.Hex(0xF2DFAE);
    public static readonly Color WetSand = Color.Hex(0xDCC48E);
    public static readonly Color Soil = Color.Hex(0xA9825A);
    public static readonly Color Quay = Color.Hex(0xDDD6C6);
    public static readonly Color DarkQuay = Color.Hex(0xD2CAB8);
    public static readonly Color Kerb = Color.Hex(0xF3EEE0);
    public static readonly Color Stone = Color.Hex(0xB7AE9C);
    public static readonly Color Rock = Color.Hex(0x9A9CA6);
    public static readonly Color Road = Color.Hex(0x66708A);

    // What things are made of.
    public static readonly Color Wood = Color.Hex(0xC8915A);
    public static readonly Color LightWood = Color.Hex(0xE3B47A);
    public static readonly Color DarkWood = Color.Hex(0x8E5E3B);
    public static readonly Color Cardboard = Color.Hex(0xDFAA68);
    public static readonly Color Tape = Color.Hex(0xF8E3B8);
    public static readonly Color Rope = Color.Hex(0xE8D5A8);
    public static readonly Color Plaster = Color.Hex(0xF7F1E3);
    public static readonly Color Cream = Color.Hex(0xFFE9C4);
    public static readonly Color Brick = Color.Hex(0xD9794A);
    public static readonly Color Steel = Color.Hex(0x9AA7B8);
    public static readonly Color LightSteel = Color.Hex(0xCBD5E1);
    public static readonly Color DarkSteel = Color.Hex(0x5F6C82);
    public static readonly Color Ink = Color.Hex(0x343B4F);
    public static readonly Color Glass = Color.Hex(0xA8E4FA);
    public static readonly Color DarkGlass = Color.Hex(0x63C3EE);
    public static readonly Color Lamp = Color.Hex(0xFFF3B8);
    /// <summary>
    /// Bluish where White is yellowish, so Smoke, which uses both, mixes cool puffs with warm ones.
    /// </summary>
    public static readonly Color Foam = Color.Hex(0xF2FDFF);

    // Plants.
    public static readonly Color Leaf = Color.Hex(0x55B04F);
    public static readonly Color LightLeaf = Color.Hex(0x74C659);
    public static readonly Color Pine = Color.Hex(0x379A62);
    public static readonly Color LightPine = Color.Hex(0x4AAE6A);

    /// <summary>
    /// Static fields are set from top to bottom, so these four must be declared above the list or
    /// it would hold default colours. Confetti uses this same list, so a colour added here turns up
    /// there too.
    /// </summary>
    public static readonly IReadOnlyList<Color> Paints = [Coral, Teal, Sun, Sky];
    public static readonly IReadOnlyList<Color> Skins =
        [Color.Hex(0xF8CBA2), Color.Hex(0xE5AC7E), Color.Hex(0xC98C5E), Color.Hex(0x8D5A3C)];
    /// <summary>
    /// Five hairs to four skins, so an index of 4 fits here but is out of range in Skins.
    /// </summary>
    public static readonly IReadOnlyList<Color> Hairs =
        [Color.Hex(0x33292B), Color.Hex(0x6B4226), Color.Hex(0xE8BC5A), Color.Hex(0xC4562B), Color.Hex(0xD5D7DE)];

    /// <summary>The ground of the container ports, which their sceneries share.</summary>
    public static class Terminal
    {
        public static readonly Color Turf = Color.Hex(0x9ACB64);
        public static readonly Color Lawn = Color.Hex(0x86C45E);
        public static readonly Color Granite = Color.Hex(0xD8D5CE);
        public static readonly Color Flagstone = Color.Hex(0xE9E2D3);
        /// <summary>
        /// Hides the outer Brick inside this class; elsewhere the two are told apart as
        /// Palette.Brick and the paler Palette.Terminal.Brick.
        /// </summary>
        public static readonly Color Brick = Color.Hex(0xD99A7A);
        public static readonly Color Concrete = Color.Hex(0xC9CDD1);
        public static readonly Color Asphalt = Color.Hex(0x727D98);
        public static readonly Color Wall = Color.Hex(0xC9B9A3);
        public static readonly Color Dirt = Color.Hex(0xD3B184);
    }
}
