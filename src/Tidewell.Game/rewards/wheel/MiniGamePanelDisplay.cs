namespace Tidewell.MiniGame;

/// <summary>
/// The fortune wheel's panel: the eight slices, the two spin buttons, the counter of saved spins with the wait for the
/// next, and the slots of the packs that the wheel has won.
/// </summary>
public sealed class MiniGamePanelDisplay : UIPanel
{
    private const float MusicFadeSeconds = 2;
    private const string AdPanelName = "FreeSpin";

    private readonly CancellationSlot _miniGameDailySpinTimer = new();

    public required Button CloseButton { get; init; }

    /// <summary>The part that turns.</summary>
    public required RectObject WheelCircleTransform { get; init; }

    /// <summary>Spends a saved spin for an ad.</summary>
    public required Button SpinButton { get; init; }

    public AdvertisementButton? SpinAdvertisement { get; init; }

    public required Button FreeSpinButton { get; init; }

    public required SceneObject SpinButtonsParent { get; init; }

    public required Label SpinCountText { get; init; }

    /// <summary>How long until a saved spin comes back, shown while there is none.</summary>
    public required Label ComebackText { get; init; }

    public required List<WheelSlice> WheelSlices { get; init; }

    public required List<WheelSliceView> WheelSliceViews { get; init; }

    public Animator? IndicatorAnimator { get; init; }

    public Animator? LightsAnimator { get; init; }

    /// <summary>One slot for each pack that may be kept.</summary>
    public IReadOnlyList<ManagerPackDisplay> PackSlots { get; init; } = [];

    private static MiniGameManager Wheel => MiniGameManager.Instance;

    private static MiniGamePrivateData Data => Wheel.MiniGameData.Data;

    public void OpenMiniGamePanel()
    {
        UIManager.Instance.OpenUIPanel(nameof(MiniGamePanelDisplay));
        AudioManager.Instance.FadeVolumeDown(GeneralAudios.Loop, MusicFadeSeconds);
        AudioManager.Instance.PlayLoop(MiniGameAudios.SpinBackground);
    }

    /// <summary>The close button; the music comes back as the panel closes, by whichever way it is closed.</summary>
    public void CloseMiniGamePanel() => ClosePanel();

    /// <summary>The free-spin button.</summary>
    public void OnActiveSpinButtonClicked()
    {
        if (!Wheel.HasSpin())
            return;

        Wheel.Spin();
        UpdateMiniGameUI();
    }

    /// <summary>The spin button: a saved spin, paid with an ad.</summary>
    public void ShowFreeSpinRewardedAd() => RewardedAdManager.Instance.ShowRewardedAd(RewardedAdType.FreeSpin);

    public void GiveFreeSpin()
    {
        Wheel.Spin();
        UpdateMiniGameUI();
    }

    public void UpdateMiniGameUI()
    {
        SpinCountText.Object.Active = !Wheel.IsFreeSpinCooldownUp();
        if (Wheel.CanWheelBeSpun())
        {
            ComebackText.Object.Active = false;
            SpinButton.Interactable = true;
            SpinAdvertisement?.UpdateUI();
        }
        else
        {
            if (!Wheel.HasSpin())
                ComebackText.Object.Active = true;
            SpinButton.Interactable = false;
        }

        SetSpinCountText();
        RefreshPackSlots();
    }

    public void StartLastSpinCollectionTimer() => StartTimer(_miniGameDailySpinTimer.Renew()).Forget();

    /// <summary>Gives saved spins back while the panel is open, and counts down to the next while there is none.</summary>
    public async Task StartTimer(CancellationToken cancellationToken)
    {
        var cooldownEnd = Data.LastSpinCollection.AddHours(2);
        Wheel.CatchUpSpin();
        while (!cancellationToken.IsCancellationRequested)
        {
            var remaining = cooldownEnd - TimeManager.Instance.GetSimulatedOnlineTime();
            Wheel.GiveSpinIfCooldownIsOver();
            SetSpinCountText();
            if (Data.Spins == Wheel.FreeSpinMaxCap)
                return;

            if (Data.Spins == 0)
                ComebackText.Text = $"{Math.Max(0, remaining.Hours):D2}:{Math.Max(0, remaining.Minutes):D2}:{Math.Max(0, remaining.Seconds):D2}";

            await Wait.Milliseconds(1000, cancellationToken);
        }
    }

    public void HideButtonWhileSpinning() => SpinButtonsParent.Active = false;

    public void ShowButtonAtTheEndOfSpin() => SpinButtonsParent.Active = true;

    /// <summary>Shows each kept pack in its slot, and empty slots after them.</summary>
    public void RefreshPackSlots()
    {
        var packs = Wheel.MiniGameData.SharedData.ManagerPackData;
        for (int i = 0; i < PackSlots.Count; i++)
            PackSlots[i].SetDisplay(i < packs.Count ? packs[i] : null);
    }

    public override void PreOpen()
    {
        Wheel.PreparePanel();
        UpdateMiniGameUI();
        StartLastSpinCollectionTimer();
    }

    public override void OnOpen()
    {
        if (Data.RemainingFreeSpinCount < 1)
            EventBaseManager.Instance.IaaPanelOpenEvent.Send(AdPanelName);
        UpdateMiniGameUI();
    }

    public override void PreClose()
    {
        if (Data.RemainingFreeSpinCount < 1)
            EventBaseManager.Instance.IaaPanelCloseEvent.Send(AdPanelName);

        AudioManager.Instance.FadeVolumeUp(GeneralAudios.Loop, MusicFadeSeconds);
        AudioManager.Instance.CancelLoop(MiniGameAudios.SpinBackground);
    }

    public override void OnClose()
    {
        foreach (var pack in Wheel.MiniGameData.SharedData.ManagerPackData)
            pack.IsNew = false;

        _miniGameDailySpinTimer.Cancel();
        foreach (var slot in PackSlots)
            slot.StopCountdown();
    }

    protected override void OnStarted() =>
        EventBaseManager.Instance.MiniGameDataChangedEvent.AddFunction(() =>
        {
            if (Object.Active)
                RefreshPackSlots();
        });

    protected override void OnDestroyed() => _miniGameDailySpinTimer.Cancel();

    private void SetSpinCountText() => SpinCountText.Text = string.Format(
        "{0} {1}/{2}",
        LocalizationManager.Instance.GetText("minigame_daily_spin"),
        CalcUtils.FormatNumber(Data.Spins, false),
        Wheel.FreeSpinMaxCap);
}
