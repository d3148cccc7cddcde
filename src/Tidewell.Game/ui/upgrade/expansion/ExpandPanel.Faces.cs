/*
 * Draws the panel's three faces: the price of an expansion, the countdown while it is built, and
 * the completed view. UpdateExpandPanelUI picks the face on opening; the countdown then runs on by
 * itself and ends in the completed view, which OnClick can also bring up directly. HUD refreshes
 * redraw only the price face. DefaultParent and BuildingParent take turns being active, and the
 * gem price counts as shown only while BuildingParent is. Closing or reopening the panel cancels
 * the token that a running countdown waits on.
 */
namespace Tidewell.UI;

public sealed partial class ExpandPanel
{
    private const float LongConstructionMinutes = 60;

    /// <summary>
    /// The holder's height before the first completed view moved it. Offsets are added to this
    /// value, so a holder at 2 with an offset of 0.5 ends at 2.5 however often the view is set.
    /// </summary>
    private float? _restingHeight;
    private int _gemCostShown;

    /// <summary>Holds the requirements and the completed face.</summary>
    public required SceneObject DefaultParent { get; init; }

    public required Button StretchUIButton { get; init; }

    /// <summary>The face of the main button, which is grey until the expansion can be paid for.</summary>
    public required Image Image { get; init; }

    public required Shine BuildShiner { get; init; }

    public required Label Header { get; init; }

    public required Label Completed { get; init; }

    /// <summary>The plate behind the requirements.</summary>
    public required SceneObject ShadowImage { get; init; }

    public required RequirementRow XpRequirement { get; init; }

    public required RequirementRow KeyRequirement { get; init; }

    public required RequirementRow CashRequirement { get; init; }

    /// <summary>Holds the countdown and the gem button.</summary>
    public required SceneObject BuildingParent { get; init; }

    public required Label Timer { get; init; }

    public required Label GemCostText { get; init; }

    /// <summary>The price on the gem button while the building face shows; none otherwise.</summary>
    private int? GemCostShown => BuildingParent.ActiveInHierarchy ? _gemCostShown : null;

    /// <summary>"04:30", with hours in front for a construction of more than an hour.</summary>
    public static string FormatTimer(double timeToPass, float expansionTime)
    {
        // Fractions are cut, so 270.9 seconds read as 04:30.
        var left = TimeSpan.FromSeconds(Math.Floor(timeToPass));
        // The whole construction time in minutes decides the format, not the time left, so a
        // 90-minute job still reads 00:04:30 near its end. TotalHours keeps 25 hours from reading
        // as 01.
        string hours = expansionTime > LongConstructionMinutes ? $"{(int)left.TotalHours:00}:" : "";
        return $"{hours}{left.Minutes:00}:{left.Seconds:00}";
    }

    public static float GetGiftPackVerticalOffset(ActivityAreaEnum activityAreaEnum) => activityAreaEnum switch
    {
        ActivityAreaEnum.Bathroom => GeneralManager.Instance.MapIdentifier == MapIdentifier.Level4 ? 1 : 0.5f,
        ActivityAreaEnum.ChangingRoom or ActivityAreaEnum.FoodCourt or ActivityAreaEnum.OperationCenter => 0.5f,
        ActivityAreaEnum.Lounge => GeneralManager.Instance.MapIdentifier == MapIdentifier.Level3 ? 0.7f : 1.2f,
        ActivityAreaEnum.NapRoom => 1.2f,
        ActivityAreaEnum.DockArea or ActivityAreaEnum.Harbor => 1,
        _ => throw new ArgumentOutOfRangeException(nameof(activityAreaEnum), activityAreaEnum, null),
    };

    private async Task UpdateExpandPanelUI(CancellationToken token)
    {
        if (!Object.ActiveInHierarchy)
            return;

        // ExpansionMinutes indexes the expansion times, which may not be loaded yet when the panel
        // opens.
        await Wait.Until(IsReady, token);
        Header.Text = UpgradeTexts.Text("expand_build");
        // The countdown is not awaited, because OpenExpandPanel scales the panel up from zero only
        // after this method returns.
        if (Site.IsUnderExpandConstruction)
            CountdownTimer(token).Forget();
        else
            UpdateRequirementsUI();
    }

    private bool IsReady() =>
        ActivityAreaManager.Instance.AreActivityAreasInitialized() && EconomyManager.Instance.GetExpandTime(Area).Length > 0;

    /// <summary>Shows the XP alone until it is reached, and the price from then on.</summary>
    private void UpdateRequirementsUI()
    {
        // This runs on every HUD refresh, which must not draw prices over a countdown or a
        // completed view.
        if (!Object.ActiveInHierarchy || Site.IsUnderExpandConstruction)
            return;

        var wallet = CurrencyManager.Instance;
        var price = ExpansionPrice.Of(Area);
        XpRequirement.Show(!price.HasXp, $"{wallet.GetXp()}/{price.Xp}", price.HasXp);
        CashRequirement.Show(price.HasXp && price.Money > 0, CalcUtils.FormatNumber(price.Money), price.HasMoney);
        KeyRequirement.Show(price.HasXp && price.Keys > 0, CalcUtils.FormatNumber(price.Keys), price.HasKeys);

        Image.Greyscale = !price.IsMet;
        BuildShiner.Enabled = price.IsMet;
        ShowCompleted(false);
    }

    private async Task CountdownTimer(CancellationToken token)
    {
        XpRequirement.Root.Active = CashRequirement.Root.Active = KeyRequirement.Root.Active = false;
        BuildShiner.Enabled = false;
        StretchUIButton.Interactable = false;

        // The time left is read from the clock on each pass, so late ticks add no drift, and a
        // construction that is already over goes straight to the completed view.
        while (RemainingSeconds > 0)
        {
            UpdateTimerText(RemainingSeconds, ExpansionMinutes);
            UpdateGemCostUI();
            await Wait.Seconds(1, token);
        }

        Timer.Text = "00:00";
        EnableCompletedView();
    }

    private void UpdateTimerText(double timeToPass, float expansionTime)
    {
        DefaultParent.Active = false;
        BuildingParent.Active = true;
        Timer.Text = FormatTimer(timeToPass, expansionTime);
    }

    private void UpdateGemCostUI()
    {
        // The number is kept beside its text so that a click charges what the button shows.
        _gemCostShown = GetExpandGemCost();
        GemCostText.Text = $"{_gemCostShown}";
    }

    /// <summary>
    /// May run twice for one construction, from the countdown and from OnClick, so each step sets a
    /// state outright instead of toggling it.
    /// </summary>
    private void EnableCompletedView()
    {
        Completed.Text = UpgradeTexts.Text("expand_completed");
        StretchUIButton.Interactable = true;
        Image.Greyscale = false;
        BuildingParent.Active = false;
        DefaultParent.Active = true;
        ShowCompleted(true);

        if (ActivityAreaGameObject.GiftPack is not { } giftPack)
            return;

        if (Area.ActivityAreaEnum != ActivityAreaEnum.OperationCenter && Object.Parent is { } holder)
        {
            _restingHeight ??= holder.Position.Y;
            float height = _restingHeight.Value + GetGiftPackVerticalOffset(Area.ActivityAreaEnum);
            holder.Position = giftPack.Object.Position with { Y = height };
        }

        giftPack.Object.Active = true;
        ActivityAreaGameObject.ConstructionArea.Active = false;
    }

    private void ShowCompleted(bool isCompleted)
    {
        Completed.Object.Active = isCompleted;
        Header.Object.Active = ShadowImage.Active = !isCompleted;
    }
}
