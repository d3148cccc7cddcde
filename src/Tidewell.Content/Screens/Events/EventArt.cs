/*
 * Maps the event hosts and road rewards to their pictures. RewardIcon chooses the path and
 * RewardIcons loads a sprite for each reward type through it.
 */
namespace Tidewell.Content;

/// <summary>The pictures of the weekly events: their hosts and the rewards of the road.</summary>
public static class EventArt
{
    public const string Mummy = "Icons/Events/Mummy";
    public const string Bartender = "Icons/Events/Bartender";

    public static string RewardIcon(EventMapRewardType type) => type switch
    {
        EventMapRewardType.Key => Icons.Key,
        EventMapRewardType.Gem => RewardArt.GemsFew,
        EventMapRewardType.CommonCard => Icons.CommonCard,
        EventMapRewardType.RareCard => Icons.RareCard,
        EventMapRewardType.EpicCard => Icons.EpicCard,
        EventMapRewardType.FreeChest => ChestArt.Full(ChestType.CType),
        EventMapRewardType.SailorChest => ChestArt.Full(ChestType.BType),
        EventMapRewardType.CaptainChest => ChestArt.Full(ChestType.AType),
        _ => RewardArt.GemsChest,
    };

    /// <summary>
    /// The fallback arm of RewardIcon gives even an unlisted type a picture. Two enum names must
    /// not share a value, since ToDictionary throws on a repeated key.
    /// </summary>
    public static Dictionary<EventMapRewardType, Sprite?> RewardIcons() =>
        Enum.GetValues<EventMapRewardType>().ToDictionary(type => type, type => Assets.Sprite(RewardIcon(type)));
}
