/*
 * Describes a captain card pack by its price, its cards per rarity and the number of captains who
 * may share them. Of turns a pack type into its deck, and CaptainCardDeckManager reads CardsOf and
 * SharesOf to draw the captains.
 */
namespace Tidewell.ManagerCards;

/// <summary>
/// What a captain card pack holds: so many cards of each rarity, spread over at most so many captains of that rarity.
/// </summary>
public abstract class CaptainCardDeck
{
    public abstract CaptainCardDeckType DeckType { get; }

    /// <summary>The price in gems.</summary>
    public abstract int DeckCost { get; }

    public abstract int CommonCardAmount { get; }

    public abstract int RareCardAmount { get; }

    public abstract int EpicCardAmount { get; }

    public abstract int NumberOfCommonCardShares { get; }

    public abstract int NumberOfRareCardShares { get; }

    public abstract int NumberOfEpicCardShares { get; }

    /// <summary>
    /// The most that the pack can give, 100 for Maxi (75 + 20 + 5). The draw caps each captain's
    /// cards at what that captain still needs, so fewer may be granted.
    /// </summary>
    public int CardAmount => CommonCardAmount + RareCardAmount + EpicCardAmount;

    public static CaptainCardDeck Of(CaptainCardDeckType deckType) => deckType switch
    {
        CaptainCardDeckType.Mini => new CaptainMiniCardDeck(),
        CaptainCardDeckType.Midi => new CaptainMidiCardDeck(),
        CaptainCardDeckType.Maxi => new CaptainMaxiCardDeck(),
        CaptainCardDeckType.Mega => new CaptainMegaCardDeck(),
        CaptainCardDeckType.Tutorial => new CaptainTutorialCardDeck(),
        _ => throw new ArgumentOutOfRangeException("captainCardDeckType", deckType, null),
    };

    public int CardsOf(CaptainRarity rarity) => rarity switch
    {
        CaptainRarity.Common => CommonCardAmount,
        CaptainRarity.Rare => RareCardAmount,
        _ => EpicCardAmount,
    };

    /// <summary>
    /// An upper limit: with fewer captains in need of cards than shares, the draw uses the smaller
    /// number.
    /// </summary>
    public int SharesOf(CaptainRarity rarity) => rarity switch
    {
        CaptainRarity.Common => NumberOfCommonCardShares,
        CaptainRarity.Rare => NumberOfRareCardShares,
        _ => NumberOfEpicCardShares,
    };
}
