namespace Tidewell.UI;

/// <summary>The upgrade canvas's second tab, which tells how many of an area's captains are within reach.</summary>
public sealed class ManagersTab
{
    public required SceneObject Content { get; init; }

    public required Label AreaName { get; init; }

    public required Label ManagerCountText { get; init; }

    public required SceneObject UpgradeActiveButton { get; init; }

    public required SceneObject UpgradeInactiveButton { get; init; }

    public required SceneObject ManagerActiveButton { get; init; }

    public required SceneObject ManagerInactiveButton { get; init; }

    public void SetSelected(bool selected)
    {
        Content.Active = ManagerActiveButton.Active = UpgradeInactiveButton.Active = selected;
        ManagerInactiveButton.Active = UpgradeActiveButton.Active = !selected;
    }

    public void CountCaptains(ActivityAreaEnum area)
    {
        double xp = CurrencyManager.Instance.GetXp();
        int xpLevel = 2 + Array.FindLastIndex(EconomyManager.Instance.XpAmounts, threshold => threshold <= xp);
        var eligible = CaptainManager.Instance.Captains
            .Where(captain => captain.EligibleActivityArea == area || captain.EligibleActivityArea == ActivityAreaEnum.Global)
            .ToList();

        AreaName.Text = UpgradeTexts.Text(area.ToString());
        ManagerCountText.Text = $"{eligible.Count(captain => captain.UnlockLevel <= xpLevel)}/{eligible.Count}";
    }
}
