/*
 * Builds sprite paths from a folder, a letter for the chest type and a suffix for the part, so the
 * lid of BType is "Icons/Chests/BCover"; the two dictionaries load those paths for callers that
 * need sprites rather than names.
 */
namespace Tidewell.Content;

/// <summary>The pictures of the three chests, whole and in their two parts.</summary>
internal static class ChestArt
{
    private const string Folder = "Icons/Chests/";

    public static string Full(ChestType type) => Folder + Letter(type) + "Full";

    public static string Body(ChestType type) => Folder + Letter(type) + "Body";

    public static string Cover(ChestType type) => Folder + Letter(type) + "Cover";

    public static Dictionary<ChestType, ChestSprites> Sprites() => Enum.GetValues<ChestType>().ToDictionary(
        type => type,
        type => new ChestSprites(Assets.Sprite(Full(type)), Assets.Sprite(Body(type)), Assets.Sprite(Cover(type))));

    public static Dictionary<ChestType, Sprite?> Icons() =>
        Enum.GetValues<ChestType>().ToDictionary(type => type, type => (Sprite?)Assets.Sprite(Full(type)));

    /// <summary>
    /// CType is served by the default arm, and so would be a value added to the enum later.
    /// </summary>
    private static string Letter(ChestType type) => type switch
    {
        ChestType.AType => "A",
        ChestType.BType => "B",
        _ => "C",
    };
}
