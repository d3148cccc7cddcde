namespace Tidewell.EventMaps;

/// <summary>A view of the earnings while away, before and after: shown, hidden or collected by its buttons alone.</summary>
public sealed class ClaimPanel : Component
{
    public required SceneObject ClaimPanelGameObject { get; init; }
    public required Label HeaderText { get; init; }
    public required Label PreviousText { get; init; }
    public required Label NextText { get; init; }

    public void OnOpenClaimPanel() => ClaimPanelGameObject.Active = true;

    public void CloseClaimPanel() => ClaimPanelGameObject.Active = false;

    public void CollectOfflineEarnings()
    {
        ClaimPanelGameObject.Active = false;
        EconomyManager.Instance.GiveOfflineEarnings();
    }

    public void UpdateTextValues(double previous, double next)
    {
        PreviousText.Text = CalcUtils.FormatNumber(previous, false);
        NextText.Text = CalcUtils.FormatNumber(next, false);
    }
}
