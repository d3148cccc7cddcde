/*
 * Shows the collection of captains on three fixed sets of card widgets, one set per rarity.
 * Opening hides all the widgets, deals the captains into them in the order of CaptainManager's
 * list, and only then shows the view.
 */
namespace Tidewell.ManagerCards;

/// <summary>Every captain by rarity, each on a card of the pack's kind.</summary>
public sealed class CaptainCardGameObjectManager : Singleton<CaptainCardGameObjectManager>
{
    public required SceneObject View { get; init; }

    public required SceneObject CloseButton { get; init; }

    public required IReadOnlyList<CaptainCardGameObject> CommonCards { get; init; }

    public required IReadOnlyList<CaptainCardGameObject> RareCards { get; init; }

    public required IReadOnlyList<CaptainCardGameObject> EpicCards { get; init; }

    public void OnOpenCaptainCardManager()
    {
        foreach (var widget in CommonCards.Concat(RareCards).Concat(EpicCards))
            widget.Object.Active = false;

        // Holds the next free index for each rarity; a rarity not met yet counts as 0.
        var used = new Dictionary<CaptainRarity, int>();
        foreach (var captain in CaptainManager.Instance.Captains)
        {
            var list = captain.CaptainRarity switch
            {
                CaptainRarity.Common => CommonCards,
                CaptainRarity.Rare => RareCards,
                _ => EpicCards,
            };
            int next = used.GetValueOrDefault(captain.CaptainRarity);
            // Captains beyond the widgets of their rarity are left out: with 4 rare widgets, a
            // fifth rare captain is skipped.
            if (next >= list.Count)
                continue;
            used[captain.CaptainRarity] = next + 1;
            list[next].SetCardGameObject(captain);
        }

        View.Active = true;
    }

    public void OnCloseCardManager() => View.Active = false;
}
