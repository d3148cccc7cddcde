/*
 * Draws a captain in one of three states, chosen by the player's level and then the captain's, and
 * remembers the captain for the click. SetManagerPortrait can be called again on the same
 * portrait, so it first resets the greyscale and the button, which the branches then change where
 * needed.
 */
namespace Tidewell.ManagerCards;

/// <summary>The small picture of a captain that the order panels show; a click opens the captain in full.</summary>
public sealed class CaptainPortrait : Component
{
    private static readonly Vector2 IconSize = new(250, 246);

    public required Image ManagerBackground { get; init; }

    public required Image ManagerIcon { get; init; }

    public required SceneObject ManagerLevelBackground { get; init; }

    public required Label ManagerLevelText { get; init; }

    public required Button ButtonComponent { get; init; }

    public Captain? CurrentManager { get; private set; }

    public void SetManagerPortrait(Captain captain)
    {
        var looks = ManagerCardUIManager.Instance;
        CurrentManager = captain;
        int playerLevel = CurrencyManager.Instance.GetLevel();
        ManagerIcon.Greyscale = true;
        ButtonComponent.Interactable = true;

        // Tested before the captain's own level, so a captain above the player's level looks
        // locked and cannot be clicked, whatever level it has.
        if (playerLevel < captain.UnlockLevel)
        {
            ManagerLevelBackground.Active = false;
            ButtonComponent.Interactable = false;
            ManagerBackground.Sprite = looks.UnlockPortraitBackground;
            ManagerIcon.Sprite = looks.DisabledPortraitWithoutQuestionMark(captain.CaptainRarity);
        }
        else if (captain.CaptainData.Level < 1)
        {
            // Level 0 shows the captain's real picture, still grey, and stays clickable.
            ManagerLevelBackground.Active = false;
            ManagerIcon.Sprite = looks.CaptainIcon(captain.CaptainId);
            ManagerBackground.Sprite = looks.UnlockPortraitBackground;
        }
        else
        {
            ManagerLevelText.Text = $"LEVEL {captain.CaptainData.Level}";
            ManagerLevelBackground.Active = true;
            ManagerIcon.Greyscale = false;
            // Without a background for this rarity, the portrait keeps the one it last had.
            ManagerBackground.Sprite = looks.UpgradePortraitBackground(captain.CaptainRarity) ?? ManagerBackground.Sprite;
            ManagerIcon.Sprite = looks.CaptainIcon(captain.CaptainId);
        }

        ManagerIcon.Rect.Size = IconSize;
    }

    /// <summary>The portrait's click.</summary>
    public void OpenManagerCardInfoPanel()
    {
        if (CurrentManager is null)
            return;

        GeneralManager.Instance.OnUIButtonClick("manager_in_upgrade");
        // The panel is filled before it opens, because its PreOpen reads the captain set here.
        UIManager.Instance.GetUIPanel<ManagerCardInfoPanel>().SetInfoPanel(CurrentManager);
        UIManager.Instance.OpenUIPanel(nameof(ManagerCardInfoPanel));
    }
}
