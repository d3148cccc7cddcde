namespace Tidewell.Content;

/// <summary>A room's own colours, and the emblem on its sign.</summary>
/// <param name="Emblem">Drawn upright about the origin, facing +z, within half a metre of it.</param>
public sealed record RoomStyle(Color Trim, Color Wainscot, Color Floor, Color DarkFloor, Action<Shapes> Emblem)
{
    public static readonly RoomStyle ChangingRoom =
        new(Palette.Sky, Color.Hex(0xA5D2F7), Color.Hex(0xEBCB9C), Color.Hex(0xDFB884), RoomEmblems.Shirt)
        {
            HasFloorboards = true,
        };

    public static readonly RoomStyle Bathroom =
        new(Palette.Teal, Color.Hex(0x93DDD2), Color.Hex(0xD9F0EA), Color.Hex(0xA9DCD3), RoomEmblems.Drop);

    public static readonly RoomStyle FoodCourt =
        new(Palette.Coral, Color.Hex(0xFFBC9E), Color.Hex(0xFBE9CB), Color.Hex(0xF5C795), RoomEmblems.Cutlery);

    public static readonly RoomStyle Lounge =
        new(Palette.Violet, Color.Hex(0xCDBDF4), Color.Hex(0xF3E6D2), Color.Hex(0xE4CDB0), RoomEmblems.Parasol)
        {
            HasFloorboards = true,
        };

    public static readonly RoomStyle NapRoom =
        new(Palette.Royal, Color.Hex(0xB9C8F2), Color.Hex(0xEDE3F2), Color.Hex(0xD9CBE4), RoomEmblems.Moon)
        {
            HasFloorboards = true,
        };

    public bool HasFloorboards { get; init; }

    /// <summary>A town building, with brick, pilasters, arched windows and an inlaid floor, in place of a quayside hut.</summary>
    public bool IsGrand { get; private init; }

    public RoomStyle Grand() => this with { IsGrand = true };
}
