namespace Tidewell.Content;

/// <summary>A room's own colours, and the emblem on its sign.</summary>
/// <param name="Emblem">Drawn upright about the origin, facing +z, within half a metre of it.</param>
public sealed record RoomStyle(Color Trim, Color Wainscot, Color Floor, Color DarkFloor, Action<Shapes> Emblem)
{
    public static readonly RoomStyle ChangingRoom =
        new(Palette.Sky, Color.Hex(0xBFDFF8), Color.Hex(0xEEF4FA), Color.Hex(0xD5E5F3), RoomEmblems.Shirt);

    public static readonly RoomStyle Bathroom =
        new(Palette.Teal, Color.Hex(0xB4E8DF), Color.Hex(0xE4F7F0), Color.Hex(0xBDE8DC), RoomEmblems.Drop);

    public static readonly RoomStyle FoodCourt =
        new(Palette.Coral, Color.Hex(0xFFCDB5), Color.Hex(0xFFEFD2), Color.Hex(0xFBD9A8), RoomEmblems.Cutlery);

    /// <summary>A town building: brick and stone, arched windows and a bordered floor, in place of painted boards.</summary>
    public bool IsGrand { get; init; }
}
