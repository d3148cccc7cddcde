/*
 * Paints one prop's button and announces its selection. Bind stores the area and the prop and
 * paints everything; afterwards a change of selection repaints the whole button, while a change of
 * balance repaints only the badges. The state is worked out anew from the stored pair at each
 * painting, so the entry's level and currency must be up to date by then. OnSetItemSection first
 * moves the highlight through the grid, then sends the selection to the event hub.
 */
namespace Tidewell.UI;

/// <summary>One prop's button in the grid: locked, for sale, owned with its level, or at its best.</summary>
public sealed class UpgradableAreaPropGameObject : Component
{
    private const float UnownedAlpha = 0.55f;

    private UpgradableArea? _area;

    public required Button ButtonComponent { get; init; }

    public required Image Face { get; init; }

    public required PropButtonStyle Style { get; init; }

    public required Image IconImage { get; init; }

    /// <summary>The level badge.</summary>
    public required SceneObject AmountIcon { get; init; }

    public required Label AmountText { get; init; }

    public required Image UpgradeIcon { get; init; }

    public required Image BuyIcon { get; init; }

    public required Animator BuyIconAnimator { get; init; }

    public required SceneObject LockIcon { get; init; }

    /// <summary>Marks a base prop, whose gain is income.</summary>
    public required SceneObject AreaValueIcon { get; init; }

    /// <summary>Marks any other prop, whose gain is time.</summary>
    public required SceneObject AreaDurationIcon { get; init; }

    public UpgradableAreaProp? UpgradableAreaProp { get; private set; }

    /// <summary>
    /// Written by the grid's Highlight, which sets it on one button and clears it on the others.
    /// </summary>
    public bool IsSelected { get; internal set; }

    private bool IsGem => UpgradableAreaProp?.CurrencyType == CurrencyType.Hard;

    private bool IsOwned => UpgradableAreaProp?.Level >= 1;

    /// <summary>
    /// Gem props and owned props never count as locked. Otherwise an area at level 1 locks a prop
    /// with MinExpansionLevel 2, and level 2 frees it. Before Bind the comparison with null yields
    /// false.
    /// </summary>
    private bool IsLocked => !IsGem && !IsOwned && _area?.Level < UpgradableAreaProp?.MinExpansionLevel;

    public void Bind(UpgradableArea area, UpgradableAreaProp entry)
    {
        (_area, UpgradableAreaProp) = (area, entry);
        Object.Active = true;
        SetButtonBackgroundAndIcon();
    }

    /// <summary>Selects this button's prop.</summary>
    public void OnSetItemSection()
    {
        if (_area == null || UpgradableAreaProp is not { } entry)
            return;

        AudioManager.Instance.PlaySound(UpgradePanelAudios.Select);
        UpgradableAreaGameObject.Instance.UpgradableAreaPropLayoutGameObject.Highlight(this);

        var area = _area.ActivityArea;
        var prop = area.Props[entry.BaseIndex];
        bool isUnlocked = _area.Level >= entry.MinExpansionLevel;
        var hub = EventBaseManager.Instance;
        hub.SetItemSectionEvent.Send(entry, prop);
        hub.UIItemHighlightEvent.Send(area.GetType().Name, prop.GetType().Name, isUnlocked, entry.Level);
    }

    /// <summary>Paints the whole button.</summary>
    public void SetButtonBackgroundAndIcon()
    {
        if (UpgradableAreaProp is not { } entry)
            return;

        // The order decides: selection hides the other states, and a gem prop keeps its own face
        // whether owned or not.
        Face.Box = IsSelected ? Style.Highlighted : IsGem ? Style.Gem : IsOwned ? Style.Default : Style.Locked;
        IconImage.Sprite = IsGem || IsOwned ? entry.Icon : entry.LockedIcon ?? entry.Icon;
        IconImage.Greyscale = IsLocked;
        IconImage.Alpha = IsGem || IsOwned ? 1 : UnownedAlpha;
        SetButtonIcons();
    }

    /// <summary>Paints the badges, which are all that a change of balance can alter.</summary>
    public void SetButtonIcons()
    {
        if (_area == null || UpgradableAreaProp is not { } entry)
            return;

        // True for an unlocked prop that is not owned yet, too, so its gain badge shows before the
        // first purchase.
        bool canGrow = !IsGem && !IsLocked && !entry.IsAtMaxLevel;
        bool isBase = _area.ActivityArea.Props[entry.BaseIndex].IsBaseProp;

        LockIcon.Active = IsLocked;
        AreaValueIcon.Active = canGrow && isBase;
        AreaDurationIcon.Active = canGrow && !isBase;
        AmountIcon.Active = IsOwned && !IsGem;
        AmountText.Text = entry.Level.ToString();
        UpgradeIcon.Object.Active = IsOwned && canGrow;
        UpgradeIcon.Sprite = entry.IsAffordable() ? Style.GreenUpgradeIcon : Style.RedUpgradeIcon;

        // A gem prop keeps this badge once owned, as a mark of completion; any other prop loses it
        // with its first level.
        BuyIcon.Object.Active = IsGem || (!IsOwned && !IsLocked);
        // An unowned gem prop beckons whatever the balance, the others only when affordable.
        if (BuyIcon.Object.Active)
            PaintBuyBadge(beckons: IsGem ? !IsOwned : entry.IsAffordable());
    }

    private void PaintBuyBadge(bool beckons)
    {
        BuyIcon.Sprite = (IsGem, beckons) switch
        {
            (true, true) => Style.YellowBuyIcon,
            (true, false) => Style.YellowCompleteIcon,
            (false, true) => Style.GreenBuyIcon,
            (false, false) => Style.RedBuyIcon,
        };
        BuyIconAnimator.SetTrigger(beckons ? "Start" : "Reset");
    }
}
