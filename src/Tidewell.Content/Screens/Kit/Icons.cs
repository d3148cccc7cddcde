/*
 * Names the shared icon paths once, so that screens and the kit's builders refer to constants
 * instead of repeating strings. Inline maps the numbers in the texts' sprite tags to these paths,
 * and to one path from RewardArt. Those numbers are a contract with the texts: changing one
 * changes the picture in each text that uses it. The numbering has gaps, such as 11, 13 and 14, so
 * a lookup must expect a missing key.
 */
namespace Tidewell.Content;

/// <summary>The paths of the icons that many screens share.</summary>
public static class Icons
{
    /// <summary>
    /// Constants are compiled into the code that uses them, so another assembly keeps the old path
    /// until it is rebuilt.
    /// </summary>
    public const string Money = "Icons/Common/Money";
    public const string Gem = "Icons/Common/Gem";
    /// <summary>
    /// A picture apart from Gem, with its own tag: 2 shows the case and 6 the gem.
    /// </summary>
    public const string GemCase = "Icons/Common/GemCase";
    public const string Key = "Icons/Common/Key";
    public const string Token = "Icons/Common/Token";
    public const string Star = "Icons/Common/Star";
    public const string Coupon = "Icons/Common/Coupon";
    public const string Chest = "Icons/Common/Chest";
    public const string Cards = "Icons/Common/Cards";
    public const string CommonCard = "Icons/Common/CommonCard";
    public const string RareCard = "Icons/Common/RareCard";
    public const string EpicCard = "Icons/Common/EpicCard";
    public const string Spin = "Icons/Common/Spin";
    public const string Clock = "Icons/Common/Clock";
    public const string Stopwatch = "Icons/Common/Stopwatch";
    public const string TimeTravel = "Icons/Common/TimeTravel";
    public const string Moon = "Icons/Common/Moon";
    public const string MoneyBag = "Icons/Common/MoneyBag";
    public const string Apple = "Icons/Common/Apple";
    public const string Tomato = "Icons/Common/Tomato";
    public const string Bread = "Icons/Common/Bread";
    public const string Lock = "Icons/Common/Lock";
    /// <summary>
    /// Kit.IconButton names a button after the last part of its icon's path, so this one gives
    /// "CloseButton". Renaming the picture renames the button too.
    /// </summary>
    public const string Close = "Icons/Common/Close";
    public const string Check = "Icons/Common/Check";
    /// <summary>
    /// Gives the "PlusButton" on a Kit.Counter in the same way.
    /// </summary>
    public const string Plus = "Icons/Common/Plus";
    public const string Info = "Icons/Common/Info";
    public const string Play = "Icons/Common/Play";
    public const string ArrowLeft = "Icons/Common/ArrowLeft";
    public const string ArrowRight = "Icons/Common/ArrowRight";
    public const string ArrowUp = "Icons/Common/ArrowUp";
    public const string Sparkle = "Icons/Common/Sparkle";
    /// <summary>
    /// The file names of the boxes put the words the other way round from the constants, unlike
    /// those of the cards.
    /// </summary>
    public const string CommonBox = "Icons/Common/BoxCommon";
    public const string RareBox = "Icons/Common/BoxRare";

    /// <summary>White rays that fade outwards, to tint and turn behind a prize.</summary>
    public const string Rays = "Icons/Common/Rays";

    /// <summary>A soft white spot, to tint.</summary>
    public const string Glow = "Icons/Common/Glow";

    /// <summary>
    /// The two tails are internal, so only code in this assembly can name them.
    /// </summary>
    internal const string RibbonTail = "Icons/Common/RibbonTail";
    internal const string BubbleTail = "Icons/Common/BubbleTail";

    /// <summary>What the sprite tags in texts stand for.</summary>
    public static readonly IReadOnlyDictionary<int, string> Inline = new Dictionary<int, string>
    {
        [0] = TimeTravel,
        [1] = Money,
        [2] = GemCase,
        [3] = Moon,
        [4] = Spin,
        [5] = CommonCard,
        [6] = Gem,
        [7] = Key,
        [8] = RareCard,
        [9] = Coupon,
        [10] = Clock,
        [12] = Chest,
        [15] = RewardArt.Becomes,
        [16] = Stopwatch,
        [21] = Token,
        [24] = Apple,
        [25] = Tomato,
        [26] = Bread,
        [27] = Cards,
    };
}
