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

    public bool IsSelected { get; internal set; }

    public void Bind(UpgradableArea area, UpgradableAreaProp entry)
    {
        (_area, UpgradableAreaProp) = (area, entry);
        Object.Active = true;
        Paint();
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
        hub.SetItemSectionEvent.Raise(entry, prop).Forget();
        hub.UIItemHighlightEvent.Raise(area.GetType().Name, prop.GetType().Name, isUnlocked, entry.Level).Forget();
    }

    public void Paint()
    {
        if (_area == null || UpgradableAreaProp is not { } entry)
            return;

        bool isGem = entry.CurrencyType == CurrencyType.Hard;
        bool isOwned = entry.Level >= 1;
        bool isLocked = !isGem && !isOwned && _area.Level < entry.MinExpansionLevel;
        bool canGrow = !isGem && !isLocked && !entry.IsAtMaxLevel;
        bool isBase = _area.ActivityArea.Props[entry.BaseIndex].IsBaseProp;

        Face.Box = IsSelected ? Style.Highlighted : isGem ? Style.Gem : isOwned ? Style.Default : Style.Locked;
        IconImage.Sprite = isGem || isOwned ? entry.Icon : entry.LockedIcon ?? entry.Icon;
        IconImage.Greyscale = isLocked;
        IconImage.Alpha = isGem || isOwned ? 1 : UnownedAlpha;
        LockIcon.Active = isLocked;
        AreaValueIcon.Active = canGrow && isBase;
        AreaDurationIcon.Active = canGrow && !isBase;
        AmountIcon.Active = isOwned && !isGem;
        AmountText.Text = entry.Level.ToString();
        UpgradeIcon.Object.Active = isOwned && canGrow;
        UpgradeIcon.Sprite = entry.IsAffordable() ? Style.GreenUpgradeIcon : Style.RedUpgradeIcon;

        BuyIcon.Object.Active = isGem || (!isOwned && !isLocked);
        if (BuyIcon.Object.Active)
            PaintBuyBadge(isGem, beckons: isGem ? !isOwned : entry.IsAffordable());
    }

    private void PaintBuyBadge(bool isGem, bool beckons)
    {
        BuyIcon.Sprite = (isGem, beckons) switch
        {
            (true, true) => Style.YellowBuyIcon,
            (true, false) => Style.YellowCompleteIcon,
            (false, true) => Style.GreenBuyIcon,
            (false, false) => Style.RedBuyIcon,
        };
        BuyIconAnimator.SetTrigger(beckons ? "Start" : "Reset");
    }
}
