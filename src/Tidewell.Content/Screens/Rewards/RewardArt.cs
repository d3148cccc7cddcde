/*
 * Gathers the picture paths used by the reward, piggy and store screens, so that a picture is
 * named in one place. The paths are compile-time constants without a file extension, each made of
 * the shared folder and a name. RewardPresenter also names its views after the last part of a
 * path.
 */
namespace Tidewell.Content;

/// <summary>The paths of the pictures of quests, offers and prizes.</summary>
internal static class RewardArt
{
    public const string Becomes = Folder + "Becomes";
    public const string Boost = Folder + "Boost";
    public const string BoostSmall = Folder + "BoostSmall";
    public const string CashHeap = Folder + "CashHeap";
    public const string ClaimButton = Folder + "ClaimButton";
    /// <summary>
    /// The digit is the picture's place in the series, not a sum: the store shows the three
    /// pictures on packs of 1, 3 and 5 coupons.
    /// </summary>
    public const string Coupons1 = Folder + "Coupons1";
    public const string Coupons2 = Folder + "Coupons2";
    public const string Coupons3 = Folder + "Coupons3";
    public const string Exclamation = Folder + "Exclamation";
    public const string GemHeap = Folder + "GemHeap";
    public const string GemsChest = Folder + "GemsChest";
    public const string GemsFew = Folder + "GemsFew";
    public const string GemsPouch = Folder + "GemsPouch";
    public const string GoButton = Folder + "GoButton";
    public const string GoldenBox = Folder + "GoldenBox";
    public const string GoldenBoxSmall = Folder + "GoldenBoxSmall";
    public const string Hammer = Folder + "Hammer";
    public const string Harbour = Folder + "Harbour";
    public const string Investor = Folder + "Investor";
    public const string InvestorSmall = Folder + "InvestorSmall";
    public const string Missions = Folder + "Missions";
    public const string NightShift = Folder + "NightShift";
    public const string Piggy = Folder + "Piggy";
    public const string PiggyCracked = Folder + "PiggyCracked";
    public const string PiggyShard = Folder + "PiggyShard";
    public const string PiggySmall = Folder + "PiggySmall";
    public const string PiggyWhole = Folder + "PiggyWhole";
    public const string Spinner = Folder + "Spinner";
    public const string Vip = Folder + "Vip";

    /// <summary>
    /// Ends in a slash because the names are joined straight onto it: Hammer becomes
    /// "Icons/Rewards/Hammer".
    /// </summary>
    private const string Folder = "Icons/Rewards/";
}
