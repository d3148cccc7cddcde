/*
 * Fills the view of one pack with its look, name, card count and price. CreateCaptainDeck does the
 * work from a deck type, and for the tutorial pack hands over to EnableTutorialView, whose count
 * and price are fixed rather than read from the deck. NameKey gives the text key of a pack's name
 * without needing a view.
 */
using System.Globalization;

namespace Tidewell.ManagerCards;

/// <summary>A pack as it is shown and sold: its name, its number of cards and its price.</summary>
public sealed class CaptainCardDeckGameObject : Component
{
    public CaptainCardDeck? CaptainCardDeck { get; private set; }

    public CaptainCardDeckType DeckType { get; private set; }

    public required Button BuyButton { get; init; }

    public required SceneObject GemIcon { get; init; }

    public required Image DeckBackground { get; init; }

    public required Label DeckNameText { get; init; }

    public required Label CardAmountText { get; init; }

    public required Label BuyAmountText { get; init; }

    /// <summary>The look of each size of pack; the tutorial pack looks like the Mini.</summary>
    public required IReadOnlyDictionary<CaptainCardDeckType, BoxStyle> DeckBackgrounds { get; init; }

    public required IReadOnlyDictionary<CaptainCardDeckType, Color> DeckTextColors { get; init; }

    /// <summary>
    /// The last arm takes whatever is not Midi, Maxi or Mega, so Tutorial also gets the Mini name.
    /// </summary>
    public static string NameKey(CaptainCardDeckType deckType) => deckType switch
    {
        CaptainCardDeckType.Midi => "card_deck_midi",
        CaptainCardDeckType.Maxi => "card_deck_maxi",
        CaptainCardDeckType.Mega => "card_deck_mega",
        _ => "card_deck_mini",
    };

    public async Task CreateCaptainDeck(CaptainCardDeckType captainCardDeckType)
    {
        // The name and the word for "free" come from LocalizationManager, so nothing below,
        // DeckType and CaptainCardDeck included, is set until it is ready. A caller that reads
        // them must await this method.
        await Wait.Until(() => LocalizationManager.Exists && LocalizationManager.Instance.IsInitialized, DestroyToken);
        DeckType = captainCardDeckType;
        // Turned on again each time, because EnableTutorialView hides it on a view that showed the
        // tutorial pack before.
        GemIcon.Active = true;
        CaptainCardDeck = CaptainCardDeck.Of(captainCardDeckType);
        // With Tutorial mapped to Mini, the two look-up tables need no Tutorial entry.
        var look = captainCardDeckType == CaptainCardDeckType.Tutorial ? CaptainCardDeckType.Mini : captainCardDeckType;
        DeckBackground.Box = DeckBackgrounds[look];
        DeckNameText.Text = LocalizationManager.Instance.GetText(NameKey(look));
        DeckNameText.Color = DeckTextColors[look];
        if (captainCardDeckType == CaptainCardDeckType.Tutorial)
        {
            EnableTutorialView();
            return;
        }

        CardAmountText.Text = CaptainCardDeck.CardAmount.ToString(CultureInfo.InvariantCulture);
        BuyAmountText.Text = CaptainCardDeck.DeckCost.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The tutorial's pack is free and holds one card.</summary>
    public void EnableTutorialView()
    {
        GemIcon.Active = false;
        CardAmountText.Text = "1";
        BuyAmountText.Text = LocalizationManager.Instance.GetText("card_deck_free");
    }
}
