/*
 * Turns a pack level into a localized title and one of four sprites, then writes them to the
 * card's label and image.
 */
namespace Tidewell.MiniGame;

/// <summary>The view of a captain card pack.</summary>
public sealed class PackReward : RewardAnimation
{
    public required Sprite? MiniPackSprite { get; init; }
    public required Sprite? MidiPackSprite { get; init; }
    public required Sprite? MaxiPackSprite { get; init; }
    public required Sprite? MegaPackSprite { get; init; }
    public required Image PackImage { get; init; }
    public required Label PackText { get; init; }

    public void SetPack(PackLevel managerPackLevel)
    {
        // Key and sprite are chosen together before anything is written, so an undefined level
        // throws and leaves the card as it was. Mini, for example, gives "card_deck_mini" with
        // MiniPackSprite, which may be null.
        var (titleKey, picture) = managerPackLevel switch
        {
            PackLevel.Mini => ("card_deck_mini", MiniPackSprite),
            PackLevel.Midi => ("card_deck_midi", MidiPackSprite),
            PackLevel.Maxi => ("card_deck_maxi", MaxiPackSprite),
            PackLevel.Mega => ("card_deck_mega", MegaPackSprite),
            _ => throw new ArgumentOutOfRangeException(nameof(managerPackLevel), managerPackLevel, null),
        };
        PackText.Text = LocalizationManager.Instance.GetText(titleKey);
        PackImage.Sprite = picture;
    }
}
