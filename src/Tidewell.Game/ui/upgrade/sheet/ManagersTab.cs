namespace Tidewell.UI;

/// <summary>The upgrade canvas's second tab: the captains who can work in the area, and the captain placed in it.</summary>
public sealed class ManagersTab
{
    public required SceneObject Content { get; init; }

    public required Label AreaName { get; init; }

    public required Label ManagerCountText { get; init; }

    /// <summary>The cards of the captains who can work in the area, in the captain list's order.</summary>
    public required IReadOnlyList<ManagerCard> ManagerCards { get; init; }

    /// <summary>Shows the upgrade tab again; stands where the managers tab's button stands.</summary>
    public required SceneObject UpgradeInactiveButton { get; init; }

    /// <summary>Opens this tab.</summary>
    public required SceneObject ManagerInactiveButton { get; init; }

    /// <summary>What marks the upgrade tab as the one shown, where the sheet has such a mark.</summary>
    public SceneObject? UpgradeActiveButton { get; init; }

    public SceneObject? ManagerActiveButton { get; init; }

    public void SetSelected(bool selected)
    {
        Content.Active = UpgradeInactiveButton.Active = selected;
        ManagerInactiveButton.Active = !selected;
        ManagerActiveButton?.Active = selected;
        UpgradeActiveButton?.Active = !selected;
    }

    public void CountCaptains(ActivityAreaEnum area)
    {
        double xp = CurrencyManager.Instance.GetXp();
        int xpLevel = 2 + Array.FindLastIndex(EconomyManager.Instance.XpAmounts, threshold => threshold <= xp);
        var eligible = CaptainManager.Instance.Captains
            .Where(captain => captain.EligibleActivityArea == area || captain.EligibleActivityArea == ActivityAreaEnum.Global)
            .ToList();

        foreach (var card in ManagerCards)
            card.Object.Active = false;

        AreaName.Text = UpgradeTexts.Text(area.ToString());
        ManagerCountText.Text = $"{eligible.Count(captain => captain.UnlockLevel <= xpLevel)}/{eligible.Count}";
        for (int i = 0; i < eligible.Count; i++)
        {
            if (i >= ManagerCards.Count)
            {
                Log.Error("TOO MANY MANAGERS");
                return;
            }

            ManagerCards[i].SetManagerCard(eligible[i]);
            ManagerCards[i].Object.Active = true;
        }
    }
}
