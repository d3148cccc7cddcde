/*
 * Fills a row with a captain who has left the slot and offers the way back. The section calls
 * SetCaptainSubGameObject on its first inactive row, so the active flag also marks a row as taken.
 * OnAssignCaptain only sends an event; the section answers it by returning the slot's captain to a
 * row, filling the slot and hiding this row.
 */
namespace Tidewell.UI;

/// <summary>One row of the captain section: a captain moved out of the slot, where the captain works, and the button that puts the captain back.</summary>
public sealed class UpgradableAreaCaptainSubGameObject : Component
{
    public required Image CaptainIcon { get; init; }

    public required Label DescriptionText { get; init; }

    public required Label AssignedAreaText { get; init; }

    public required Image AreaIcon { get; init; }

    public required Sprite? UnassignSprite { get; init; }

    public required Button AssignButton { get; init; }

    /// <summary>
    /// Stays set after the row is hidden, so it is current only while the row is active.
    /// </summary>
    public Captain? SectionCaptain { get; private set; }

    public void SetCaptainSubGameObject(Captain captain)
    {
        SectionCaptain = captain;
        CaptainIcon.Sprite = ManagerCardUIManager.Instance.CaptainIcon(captain.CaptainId);
        DescriptionText.Text = UpgradableAreaCaptainGameObject.AbilityText(captain);
        int area = captain.CaptainData.AssignedArea;
        if (area == CaptainData.Unassigned)
        {
            AreaIcon.Sprite = UnassignSprite;
            AssignedAreaText.Text = LocalizationManager.Instance.GetText("manager_unassigned_tag");
        }
        else
        {
            AreaIcon.Sprite = GeneralSpriteManager.Instance.ActivityAreaSprites.GetValueOrDefault((ActivityAreaEnum)area);
            AssignedAreaText.Text = LocalizationManager.Instance.GetText("managerCardArea-" + (ActivityAreaEnum)area);
        }

        // An area missing from the sprite table, or an unset UnassignSprite, hides the icon.
        AreaIcon.Object.Active = AreaIcon.Sprite is not null;
        Object.Active = true;
    }

    public void OnAssignCaptain()
    {
        AudioManager.Instance.PlaySound(ManagerAudios.Assign);
        if (SectionCaptain is { } captain)
            EventBaseManager.Instance.SetCaptainUIAssignEvent.Send(captain);
    }
}
