/*
 * Draws the captain of one area in a state worked out from the player's level, the captain's level
 * and the cards held. SetManagerPortrait settles the state once in a few flags, and the texts,
 * icons and click target all follow from them, so they agree with each other. It also keeps the
 * captain for a later click on the button. The portrait watches nothing itself, so the call must
 * be repeated when the area, the cards or a level changes.
 */
namespace Tidewell.UI;

/// <summary>The area's captain on the upgrade canvas: still locked, yet to be found, or owned.</summary>
public sealed class ManagerPortrait : Component
{
    private static readonly Color LevelShade = new(0, 0, 0, 0.5f);

    private Captain? _currentManager;

    public required Image Background { get; init; }

    public required Image Icon { get; init; }

    public required Image LevelBackground { get; init; }

    public required Label LevelText { get; init; }

    /// <summary>Leads to the store's chests while the captain is yet to be found, and to the captain in full once found.</summary>
    public required Button Button { get; init; }

    public required SceneObject StarIcon { get; init; }

    public required Label StarIconText { get; init; }

    public required SceneObject UpgradeIcon { get; init; }

    public void SetManagerPortrait(ActivityAreaEnum areaEnum)
    {
        // Only an exact match counts, so a captain eligible for Global is not picked for a single
        // room; among several matches the first in the list wins.
        var captain = CaptainManager.Instance.Captains.FirstOrDefault(captain => captain.EligibleActivityArea == areaEnum);
        _currentManager = captain;
        Object.Active = captain != null;
        if (captain == null)
            return;

        int level = captain.CaptainData.Level;
        bool isLocked = CurrencyManager.Instance.GetLevel() < captain.UnlockLevel;
        // Cards alone are enough: a captain at level 0 with one card is found, at level 0 with
        // none is not.
        bool isFound = !isLocked && (level >= 1 || captain.CaptainData.CardXp >= 1);
        bool canLevelUp = isFound && HasCardsForNextLevel(captain);

        // The order of the tests matters, as each relies on those before it. A found captain with
        // enough cards reads ACTIVATE at level 0 and UPGRADE at level 3; with too few cards at
        // level 3 it reads LEVEL 3.
        LevelText.Text = isLocked ? GetManagerAreaName(captain.UnlockLevel)
            : !isFound ? "FIND NOW"
            : !canLevelUp ? $"LEVEL {level}"
            : level < 1 ? "ACTIVATE"
            : "UPGRADE";
        LevelBackground.Object.Active = !isLocked;
        LevelBackground.Color = isFound && !canLevelUp ? LevelShade : Color.White;
        StarIcon.Active = isLocked;
        StarIconText.Text = $"{captain.UnlockLevel}";
        UpgradeIcon.Active = canLevelUp && level >= 1;
        Button.Enabled = !isLocked;
        Button.OnClick = isFound ? OpenManagerCardInfoPanel : OpenStore;

        var sprites = ManagerCardUIManager.Instance;
        Background.Sprite = sprites.UpgradePortraitBackground(captain.CaptainRarity);
        Icon.Sprite = isFound
            ? sprites.CaptainIcon(captain.CaptainId)
            : sprites.DisabledPortraitWithoutQuestionMark(captain.CaptainRarity);
    }

    public void OpenStore() => UIManager.Instance.OpenStoreCanvasAndScrollItem(StoreItemSections.Chests);

    public void OpenManagerCardInfoPanel()
    {
        if (_currentManager is null)
            return;

        GeneralManager.Instance.OnUIButtonClick("manager_in_upgrade");
        UIManager.Instance.GetUIPanel<ManagerCardInfoPanel>().SetInfoPanel(_currentManager);
        UIManager.Instance.OpenUIPanel(nameof(ManagerCardInfoPanel));
    }

    private static string GetManagerAreaName(int unlockLevel) => UpgradeTexts.Text($"port{unlockLevel}_header");

    private static bool HasCardsForNextLevel(Captain captain)
    {
        // The row is indexed by the current level, so entry 0 is what level 1 takes. A level equal
        // to the row's length has no next one and gives false. First throws if no row has the
        // captain's rarity.
        float[] cards = CaptainManager.Instance.ManagerCardRequirements
            .First(row => row.CaptainRarity == captain.CaptainRarity).CardAmount;
        return captain.CaptainData.Level < cards.Length && cards[captain.CaptainData.Level] <= captain.CaptainData.CardXp;
    }
}
