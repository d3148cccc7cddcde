/*
 * Fills a card face from a captain and remembers that captain for the chest screen. The badge and
 * its amount are exposed but not filled here.
 */
namespace Tidewell.Chests;

/// <summary>A captain's card face as the chest deals it: portrait on its rarity's ground, name, rarity and the cards it brings.</summary>
public sealed class ChestCardView : Component, IChestCard
{
    public required Image Background { get; init; }
    public required Image Portrait { get; init; }
    public required Label NameText { get; init; }
    public required Label RarityText { get; init; }
    public required IReadOnlyDictionary<CaptainRarity, Sprite?> Backgrounds { get; init; }
    public required RectObject CardAmountBadge { get; init; }
    public required Label CardAmountText { get; init; }

    public RectObject Rect => (RectObject)Object;

    public Captain? Captain { get; private set; }

    public void SetCardForChestOpening(Captain captain)
    {
        Captain = captain;
        // A rarity without an entry gives a null sprite instead of an exception.
        Background.Sprite = Backgrounds.GetValueOrDefault(captain.CaptainRarity);
        Portrait.Sprite = ManagerCardUIManager.Instance.CaptainIcon(captain.CaptainId);
        NameText.Text = captain.Name;
        // The key is the rarity's name in lower case, such as chest_rarity_rare, and is the same
        // in every culture.
        RarityText.Text = LocalizationManager.Instance.GetText($"chest_rarity_{captain.CaptainRarity.ToString().ToLowerInvariant()}");
    }
}
