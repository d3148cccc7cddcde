namespace Tidewell.UI;

/// <summary>The grid of an area's props. Its buttons are a fixed set, bound anew for each area.</summary>
public sealed class UpgradableAreaPropLayoutGameObject : Component
{
    /// <summary>At least as many as the largest area has props, each single closet included.</summary>
    public required IReadOnlyList<UpgradableAreaPropGameObject> UpgradableAreaPropGameObjects { get; init; }

    /// <summary>One placeholder for each slot of the grid.</summary>
    public required IReadOnlyList<SceneObject> QuestionMarkIcons { get; init; }

    private static int ClosetGroupSize => ActivityAreaPropGameObjectUpgradeManager.Instance.NumberOfClosetInClosetProp;

    /// <summary>Lays the area's props out, the unlocked ones first, and selects one.</summary>
    public void InstantiateItemButtons(UpgradableArea area)
    {
        var propObjects = UpgradeableAreaManager.ViewOf(area).ActivityAreaPropGameObjects;
        foreach (var entry in area.Props)
            entry.MinExpansionLevel = propObjects[entry.BaseIndex].MinExpansionLevel;

        var ordered = area.Props
            .Where(entry => entry.PriorityOrder >= 0)
            .OrderBy(entry => entry.MinExpansionLevel > area.Level)
            .ThenBy(entry => entry.PriorityOrder);

        SetOrderedUpgradableAreaProps(area, ordered);
        FirstSelection(area)?.OnSetItemSection();
        SetQuestionMarkIcons();
    }

    /// <summary>Shows the entry on the button at its place in the grid.</summary>
    public void SetItemButton(UpgradableArea area, UpgradableAreaProp entry) =>
        UpgradableAreaPropGameObjects[entry.OrderedIndex].Bind(area, entry);

    /// <summary>Brings the badges of every shown button up to date with the balances.</summary>
    public void SetOrderedUpgradableAreaPropsIcon()
    {
        for (int i = 0; i < UpgradableAreaPropGameObjects.Count; i++)
        {
            if (UpgradableAreaPropGameObjects[i].Object.ActiveInHierarchy)
                UpgradableAreaPropGameObjects[i].SetButtonIcons();
        }
    }

    internal void Highlight(UpgradableAreaPropGameObject selected)
    {
        foreach (var button in UpgradableAreaPropGameObjects)
        {
            button.IsSelected = button == selected;
            if (button.Object.Active)
                button.SetButtonBackgroundAndIcon();
        }
    }

    protected override void OnStarted() =>
        EventBaseManager.Instance.UpdateHUDUIEvent.AddFunction(SetOrderedUpgradableAreaPropsIcon);

    private void SetOrderedUpgradableAreaProps(UpgradableArea area, IEnumerable<UpgradableAreaProp> ordered)
    {
        foreach (var button in UpgradableAreaPropGameObjects)
            button.Object.Active = false;

        foreach (var (place, entry) in ordered.Index())
        {
            entry.OrderedIndex = place;
            if (HasButton(area, entry.BaseIndex))
                SetItemButton(area, entry);
        }
    }

    /// <summary>Closets are sold in groups, and the first of each stands for them all.</summary>
    private static bool HasButton(UpgradableArea area, int index) => area.ActivityArea.Props[index] switch
    {
        Closet => index % ClosetGroupSize == 0,
        Hanger or Bench or ChangingRoomDecoration => true,
        _ => area is not ChangingRoomUpgradableArea,
    };

    private UpgradableAreaPropGameObject? FirstSelection(UpgradableArea area)
    {
        // A prop asked for stays asked for until the sheet closes or shows another area: two requests for it can come
        // before the grid is laid once (a quick double tap on a quest), and the second must not fall back to the cheapest.
        var panel = UIManager.Instance.UpgradeableAreaManager;
        if (panel.PropToFocus is { } asked && !area.ActivityArea.Props.Contains(asked))
            panel.PropToFocus = null;
        var prop = panel.PropToFocus ?? ActivityAreaManager.Instance.GetPropWithLeastCost(area.ActivityArea);

        int index = area.ActivityArea.Props.IndexOf(prop);
        if (prop is Closet)
            index -= index % ClosetGroupSize;

        var shown = UpgradableAreaPropGameObjects.Where(button => button.Object.Active).ToList();
        return shown.Find(button => button.UpgradableAreaProp?.BaseIndex == index) ?? shown.FirstOrDefault();
    }

    private void SetQuestionMarkIcons()
    {
        int taken = UpgradableAreaPropGameObjects.Count(button => button.Object.Active);
        for (int i = 0; i < QuestionMarkIcons.Count; i++)
            QuestionMarkIcons[i].Active = i >= taken;
    }
}
