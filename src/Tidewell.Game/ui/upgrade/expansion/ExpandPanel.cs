namespace Tidewell.UI;

/// <summary>
/// The panel over an area's next building site. It shows what the expansion costs, then counts down the construction,
/// and at last invites the player to unwrap it.
/// </summary>
public sealed partial class ExpandPanel : Component
{
    private const float OpeningSeconds = 0.5f;

    /// <summary>Longer than any construction.</summary>
    private static readonly TimeSpan GemSkip = TimeSpan.FromHours(30);

    private readonly CancellationSlot _opening = new();

    /// <summary>The panel's area. When none is given, it is the area that the panel lies in.</summary>
    public ActivityAreaGameObject ActivityAreaGameObject
    {
        get => field ??= Object.FindInParents<ActivityAreaGameObject>()
            ?? throw new InvalidOperationException("The panel has no area.");
        set;
    }

    /// <summary>The point that the camera goes to when another screen leads the player here.</summary>
    public required SceneObject CameraFollow { get; init; }

    public bool IsOpenIndefinitely { get; private set; }

    /// <summary>From the tap on the finished panel until the expansion is counted, while the gift opens.</summary>
    public bool IsUnwrapping { get; private set; }

    /// <summary>The seconds that the running construction still takes; zero or less once it is finished.</summary>
    public double RemainingSeconds => ExpansionMinutes * 60 - Elapsed.TotalSeconds;

    private ActivityArea Area =>
        ActivityAreaGameObject.ActivityArea ?? throw new InvalidOperationException("The area is not created yet.");

    private ActivityAreaData Site => Area.ActivityAreaData;

    private float ExpansionMinutes => EconomyManager.Instance.GetExpandTime(Area)[Site.ExpansionLevel];

    private TimeSpan Elapsed => TimeManager.Instance.GetSimulatedOnlineTime() - Site.ConstructionStartingTime;

    /// <summary>Shows the panel for a number of seconds, or until it is closed when that number is not positive.</summary>
    public async Task OpenExpandPanel(float timeout, bool afterExpansion)
    {
        // The panel takes the place of the sign that counts the XP.
        ActivityAreaGameObject.XPRequirement?.Object.Parent?.Parent?.Parent?.Parent?.Active = false;
        if (IsOpenIndefinitely && !afterExpansion)
            return;

        Object.KillTweens();
        Object.LocalScale = Vector3.Zero;
        Object.Active = true;
        ShowCompleted(false);

        var token = _opening.Renew();
        IsOpenIndefinitely = timeout <= 0;
        if (!IsOpenIndefinitely)
            ClosePanel(timeout, token).Forget();

        await UpdateExpandPanelUI(token);
        await Object.ScaleTo(Vector3.One, OpeningSeconds).Eased(Ease.OutCirc);
    }

    public void CloseExpandPanel()
    {
        Object.Active = false;
        IsOpenIndefinitely = false;
        IsUnwrapping = false;
        _opening.Cancel();
    }

    /// <summary>The main button: starts the expansion, or unwraps the finished one.</summary>
    public void OnClick()
    {
        if (!Site.IsUnderExpandConstruction)
        {
            StartExpansion();
        }
        else if (RemainingSeconds <= 0)
        {
            // The countdown may not have put the gift in place yet.
            _opening.Cancel();
            EnableCompletedView();
            Object.Active = false;
            IsUnwrapping = true;
            if (ActivityAreaGameObject.GiftPack is { } giftPack)
                giftPack.SetTrigger("Open");
            else
                ActivityAreaGameObject.CompleteExpansion();
        }
    }

    public void StartExpansion()
    {
        var price = ExpansionPrice.Of(Area);
        if (Site.IsUnderExpandConstruction || !price.IsMet)
            return;

        if (ActivityAreaManager.Instance.AreaBeingBuilt() != null)
        {
            ((BuildersBusyPanel)UIManager.Instance.GetUIPanel(nameof(BuildersBusyPanel))).ClickedArea = this;
            UIManager.Instance.OpenUIPanel(nameof(BuildersBusyPanel));
            return;
        }

        string source = $"{Area.GetType().Name}_Expansion_{Site.ExpansionLevel}";
        CurrencyManager.Instance.SinkMoney(price.Money, source);
        CurrencyManager.Instance.SinkKeyCurrency(price.Keys, source);
        ActivityAreaExpansionManager.Instance.StartExpansion(Area);
    }

    /// <summary>What finishing the construction costs at this moment.</summary>
    public int GetExpandGemCost() =>
        ExpansionPrice.GemsToFinish(ExpansionMinutes, Elapsed, ActivityAreaExpansionManager.Instance.ExpandGemCostPerMinute);

    /// <summary>The gem button: it takes the price that it shows.</summary>
    public void CompleteWithGems() => CompleteWithGems(GemCostShown ?? GetExpandGemCost());

    /// <summary>Ends the waiting for the given gems, a price that the player has seen. The player still unwraps the expansion.</summary>
    public void CompleteWithGems(int cost)
    {
        // The countdown is up to a second behind the clock.
        if (RemainingSeconds <= 0)
            return;

        if (CurrencyManager.Instance.GetGems() < cost)
        {
            UIManager.Instance.OpenStoreCanvasAndScrollItem(StoreItemSections.Gems);
            return;
        }

        CurrencyManager.Instance.SinkGem(cost, $"{Area.ActivityAreaEnum}_expand");
        AudioManager.Instance.PlaySound(ExpandPanelAudios.SkipGems);
        Site.SpendGemCount += cost;
        Site.ConstructionStartingTime -= GemSkip;

        ActivityAreaGameObject.CloseExpandPanel();
        ActivityAreaGameObject.OpenExpandPanelIndefinitely();
        EventBaseManager.Instance.ActivityAreaExpandTimeSaveEvent.Send(Area);
    }

    public void PlayAdSkip()
    {
        ActivityAreaGameObjectManager.Instance.ExpandTimeSkipActivityAreaEnum = Area.ActivityAreaEnum;
        RewardedAdManager.Instance.ShowRewardedAd(RewardedAdType.ExpandTimeSkip);
    }

    // Every change of a balance refreshes the HUD, so this one event covers them all.
    protected override void OnStarted() => EventBaseManager.Instance.UpdateHUDUIEvent.AddFunction(UpdateRequirementsUI);

    // The price falls while the construction runs, and a click must take the figure on the button, so the
    // figure follows the clock at every step and not only when the countdown ticks.
    protected override void OnLateUpdate()
    {
        if (GemCostShown is not null && RemainingSeconds > 0)
            UpdateGemCostUI();
    }

    private async Task ClosePanel(float timeout, CancellationToken token)
    {
        await Wait.Seconds(timeout, token);
        Object.Active = false;
    }
}
