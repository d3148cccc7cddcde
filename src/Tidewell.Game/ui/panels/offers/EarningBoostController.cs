/*
 * Grants the income boost, after a rewarded ad or directly, and shows whether it runs. Both ways
 * end in CalculateAndGiveDoubleEarning, which works out the new end date, sets BoostEndTime and
 * saves. The setter of BoostEndTime is what switches the boost: it passes the state to the
 * economy, the button and the waving, and restarts the sliders' countdown.
 */
namespace Tidewell.UI;

/// <summary>Offers the boost that doubles room income, and owns the date at which it ends.</summary>
public sealed class EarningBoostController : UIPanel
{
    private const string Placement = nameof(RewardedAdType.DoubleEarning);

    private static readonly Color IdleBarColor = new(0.14f, 0.39f, 0.04f, 1);

    public required List<EarningBoostSlider> EarningBoostSliders { get; init; }
    public required Image StrokeImage { get; init; }
    public required Image HighlighterImage { get; init; }
    public required Image BackgroundImage { get; init; }
    public required Gradient ButtonGradientUI { get; init; }
    public required Image AdsSliderBackgroundImage { get; init; }
    public required GradientColors ButtonActiveColors { get; init; }
    public required GradientColors ButtonDisabledColors { get; init; }
    public required EarningBoostButtonAnimationController EarningBoostButtonAnimationController { get; init; }

    /// <summary>The seconds that one grant adds.</summary>
    public float AmountOfTimeToAdd { get; init; } = 300;

    /// <summary>The most seconds that may ever be left.</summary>
    public float MaxGainedTime { get; init; } = 1800;

    public DateTime BoostStartingTime { get; set; }

    /// <summary>
    /// Setting a date applies it at once but does not save it. A date already past switches the
    /// boost off.
    /// </summary>
    public DateTime BoostEndTime
    {
        get;
        set
        {
            // Stored first, because TimeLeft on the next line is worked out from it.
            field = value;
            ActivateDoubleEarning(TimeLeft > TimeSpan.Zero);
            foreach (var slider in EarningBoostSliders)
                slider.StartSliderCountdown();
        }
    }

    /// <summary>
    /// Turns negative once the boost is over, so a sum built on it must start from zero at least.
    /// </summary>
    public TimeSpan TimeLeft => BoostEndTime - TimeManager.Instance.GetSimulatedOnlineTime();

    /// <summary>
    /// Exactly MaxGainedTime left still passes, though the cap then leaves a grant nothing to add.
    /// </summary>
    private bool HasRoomForMore => (float)TimeLeft.TotalSeconds <= MaxGainedTime;

    public void OpenEarningBoostPanel() => UIManager.Instance.OpenUIPanel(nameof(EarningBoostController));

    public void CloseEarningBoostPanel()
    {
        EventBaseManager.Instance.IaaPanelCloseEvent.Send(Placement);
        ClosePanel();
    }

    public override void PreOpen() => ClearBackdrop();

    public override void OnOpen()
    {
        NotificationBarController.Instance.DisableDoubleEarningNotif();
        EventBaseManager.Instance.IaaPanelOpenEvent.Send(Placement);
        DimBackdrop(0.785f);
    }

    public override void PreClose() => DimBackdrop(0);

    public override void OnClose() { }

    /// <summary>
    /// Only starts the ad; the boost itself is given in OnCompleteRewardedAd.
    /// </summary>
    public void ShowRewardedAd()
    {
        if (!HasRoomForMore)
            return;

        RewardedAdManager.Instance.ShowRewardedAd(RewardedAdType.DoubleEarning);
        NotificationBarController.Instance.CancelDoubleEarningActiveCooldown();
    }

    /// <summary>
    /// Ads of other types are ignored. The room is not checked again, as the cap in the grant holds
    /// the limit anyway.
    /// </summary>
    public void OnCompleteRewardedAd(RewardedAdType rewardedAdType)
    {
        if (rewardedAdType == RewardedAdType.DoubleEarning)
            CalculateAndGiveDoubleEarning();
    }

    public void GiveDoubleEarningInstant()
    {
        if (HasRoomForMore)
            CalculateAndGiveDoubleEarning();
    }

    public void ActivateDoubleEarning(bool state)
    {
        EconomyManager.Instance.ActivateDoubleEarning(state);
        UIAnimationController.Instance.ToggleEarningBoostAnimation(state);
        (state ? ButtonTrim.Violet : ButtonTrim.Green).Paint(StrokeImage, HighlighterImage, BackgroundImage);
        (state ? ButtonDisabledColors : ButtonActiveColors).Paint(ButtonGradientUI);
        AdsSliderBackgroundImage.Color = state ? Color.Black : IdleBarColor;
        // The button waves to invite a click, so it rests while a boost runs.
        if (state)
            EarningBoostButtonAnimationController.StopWave();
        else
            EarningBoostButtonAnimationController.StartWave();
    }

    private void CalculateAndGiveDoubleEarning()
    {
        var now = TimeManager.Instance.GetSimulatedOnlineTime();
        double secondsLeft = TimeLeft.TotalSeconds;
        // The start moves only when no boost is running; a grant on top of a running one keeps the
        // first start.
        if (secondsLeft <= 0)
            BoostStartingTime = now;

        // With the default 300 and 1800: 200 seconds left become 500, 1700 become 1800 rather than
        // 2000, and a boost that ended 50 seconds ago counts as 0 and gives 300.
        BoostEndTime = now.AddSeconds(Math.Min(Math.Max(0, secondsLeft) + AmountOfTimeToAdd, MaxGainedTime));

        var saved = CurrencyManager.Instance.CurrencyData.SharedData;
        saved.DoubleEarningStartTime = BoostStartingTime;
        saved.DoubleEarningFinishingTime = BoostEndTime;
        CurrencyDataManager.Instance.SaveData();
    }
}
