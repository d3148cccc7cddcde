namespace Tidewell.UI;

/// <summary>
/// The captain section of the managers tab: a slot for the captain placed in the area, and rows for the captains moved out
/// of it. Placing a captain in the slot only changes what is shown; the unassign button is the one that changes the captain.
/// </summary>
public sealed class UpgradableAreaCaptainGameObject : Singleton<UpgradableAreaCaptainGameObject>
{
    private List<Captain> _captains = [];

    public required Image MainSectionIcon { get; init; }

    public required Label MainSectionText { get; init; }

    public required SceneObject UnassignSectionButton { get; init; }

    /// <summary>Stands where the unassign button would while the slot is empty.</summary>
    public required SceneObject UninteractiveSectionButton { get; init; }

    public required Sprite? NoCaptainImage { get; init; }

    public required IReadOnlyList<UpgradableAreaCaptainSubGameObject> UpgradableAreaCaptainSubGameObjects { get; init; }

    /// <summary>The captain in the slot; none while it is empty.</summary>
    public Captain? CurrentCaptain { get; private set; }

    /// <summary>How a captain's effect reads on the section: what it raises, and by how much at the captain's level.</summary>
    public static string AbilityText(Captain captain)
    {
        string tag = CaptainManager.Instance.GetCaptainTag(captain.Name);
        string amount = CaptainCardRules.EffectText(captain, captain.CaptainData.Level);
        return tag.Length > 0
            ? Text(tag + "_desc").Replace("xxx", amount)
            : $"{Text(captain.EffectType.ToString())} {amount}";
    }

    /// <summary>The managers tab has opened on an area.</summary>
    public void CheckCaptains(UpgradableArea area)
    {
        _captains = CaptainManager.Instance.GetOwnedCaptains();
        if (_captains.Count == 0)
            SetMainSection(null);
        else
            SetSubSections(area);
    }

    public void SetSubSections(UpgradableArea area)
    {
        foreach (var row in UpgradableAreaCaptainSubGameObjects)
            row.Object.Active = false;

        int areaIndex = (int)area.ActivityArea.ActivityAreaEnum;
        if (!_captains.Exists(captain => captain.CaptainData.AssignedArea == areaIndex))
            SetMainSection(null);
    }

    public void SetMainSection(Captain? captain)
    {
        if (captain is not null)
        {
            FillMainSection(captain);
            return;
        }

        MainSectionIcon.Sprite = NoCaptainImage;
        MainSectionText.Text = Text("manager_panel_notassigned_desc");
        UnassignSectionButton.Active = false;
        UninteractiveSectionButton.Active = true;
        CurrentCaptain = null;
    }

    public void FillMainSection(Captain captain)
    {
        foreach (var row in UpgradableAreaCaptainSubGameObjects.Where(row => row.SectionCaptain == captain))
            row.Object.Active = false;

        MainSectionIcon.Sprite = ManagerCardUIManager.Instance.CaptainIcon(captain.CaptainId);
        MainSectionText.Text = AbilityText(captain);
        UnassignSectionButton.Active = true;
        UninteractiveSectionButton.Active = false;
        CurrentCaptain = captain;
    }

    /// <summary>A row's captain is about to take the slot: the one in it goes back to a row.</summary>
    public void CheckAnyCaptainAlreadyAssigned(Captain _)
    {
        if (CurrentCaptain is not null)
            OnUnassignCaptain(unassignCaptain: false);
    }

    public void OnUnassignCaptain(bool unassignCaptain)
    {
        AudioManager.Instance.PlaySound(ManagerAudios.Unassign);
        if (CurrentCaptain is { } captain)
        {
            if (unassignCaptain)
                CaptainManager.Instance.UnassignCaptain(captain);
            UpgradableAreaCaptainSubGameObjects.FirstOrDefault(row => !row.Object.Active)?.SetCaptainSubGameObject(captain);
        }

        SetMainSection(null);
    }

    protected override void OnStarted()
    {
        var hub = EventBaseManager.Instance;
        hub.SetCaptainSectionEvent.AddFunction(CheckCaptains);
        hub.SetCaptainUIAssignEvent.AddFunction(CheckAnyCaptainAlreadyAssigned);
        hub.SetCaptainUIAssignEvent.AddFunction(FillMainSection);

        // Until a captain is placed, the slot reads as empty even for an area that a saved captain works in.
        SetMainSection(null);
    }

    private static string Text(string key) => LocalizationManager.Instance.GetText(key);
}
