/*
 * Holds the fixed contents and prices of the packs that CaptainCardDeck.Of hands out. For each
 * rarity, the card amount and the share count belong together: an amount of 0 makes the draw skip
 * the rarity before it looks at the shares.
 */
namespace Tidewell.ManagerCards;

// The five packs. The Mini pack costs more than the larger Midi.

public sealed class CaptainMiniCardDeck : CaptainCardDeck
{
    public override CaptainCardDeckType DeckType => CaptainCardDeckType.Mini;
    public override int DeckCost => 100;
    public override int CommonCardAmount => 8;
    public override int RareCardAmount => 2;
    public override int EpicCardAmount => 0;
    public override int NumberOfCommonCardShares => 1;
    /// <summary>
    /// One share means that a single captain is picked and gets both rare cards, or just one if
    /// that is all the captain still needs.
    /// </summary>
    public override int NumberOfRareCardShares => 1;
    public override int NumberOfEpicCardShares => 0;
}

public sealed class CaptainMidiCardDeck : CaptainCardDeck
{
    public override CaptainCardDeckType DeckType => CaptainCardDeckType.Midi;
    public override int DeckCost => 50;
    public override int CommonCardAmount => 20;
    public override int RareCardAmount => 5;
    public override int EpicCardAmount => 0;
    /// <summary>
    /// With two shares, the first captain's cards are drawn at random and the last gets the rest: 7
    /// for the first leaves up to 13 of the 20 for the second.
    /// </summary>
    public override int NumberOfCommonCardShares => 2;
    public override int NumberOfRareCardShares => 1;
    public override int NumberOfEpicCardShares => 0;
}

public sealed class CaptainMaxiCardDeck : CaptainCardDeck
{
    public override CaptainCardDeckType DeckType => CaptainCardDeckType.Maxi;
    public override int DeckCost => 100;
    public override int CommonCardAmount => 75;
    public override int RareCardAmount => 20;
    public override int EpicCardAmount => 5;
    public override int NumberOfCommonCardShares => 3;
    public override int NumberOfRareCardShares => 1;
    public override int NumberOfEpicCardShares => 1;
}

public sealed class CaptainMegaCardDeck : CaptainCardDeck
{
    public override CaptainCardDeckType DeckType => CaptainCardDeckType.Mega;
    public override int DeckCost => 200;
    public override int CommonCardAmount => 230;
    public override int RareCardAmount => 50;
    public override int EpicCardAmount => 20;
    /// <summary>
    /// With the shares below, at most 4 + 2 + 1 = 7 captains divide the 300 cards.
    /// </summary>
    public override int NumberOfCommonCardShares => 4;
    public override int NumberOfRareCardShares => 2;
    public override int NumberOfEpicCardShares => 1;
}

public sealed class CaptainTutorialCardDeck : CaptainCardDeck
{
    public override CaptainCardDeckType DeckType => CaptainCardDeckType.Tutorial;
    public override int DeckCost => 0;
    /// <summary>
    /// The draw does not use these amounts for this pack: SetDeckContents gives one card to a
    /// captain chosen by name, so a change here would not alter what is granted.
    /// </summary>
    public override int CommonCardAmount => 1;
    public override int RareCardAmount => 0;
    public override int EpicCardAmount => 0;
    public override int NumberOfCommonCardShares => 1;
    public override int NumberOfRareCardShares => 0;
    public override int NumberOfEpicCardShares => 0;
}
