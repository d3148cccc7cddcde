namespace Tidewell.MiniGame;

/// <summary>
/// The fortune wheel's rules: who may spin, which slice wins, how the wheel turns onto it, when spins come back, and
/// the captain packs that the wheel wins.
/// </summary>
public sealed partial class MiniGameManager : Singleton<MiniGameManager>
{
    public const int SPIN_DURATION = 4;
    public const double SLICE_ANGLE = 45.0;
    public const int MINIGAME_END_DELAY = 600;
    public const int GEM_COST_PER_HOUR = 10;

    /// <summary>Five full turns and more: the wheel is seen to spin before it settles.</summary>
    public const double FULL_TURNS_ANGLE = 2880;

    /// <summary>How many free spins a renewal leaves waiting.</summary>
    public const int FreeSpinsPerRenewal = 2;

    private const int SpinningSoundMs = 4000;

    /// <summary>A saved spin comes back this long after the last one was spent or given.</summary>
    private static readonly TimeSpan SpinRefill = TimeSpan.FromHours(2);

    private readonly List<int> _nonZeroChancesIndices = [];
    private double _accumulatedWeight;
    private bool _isWheelSpun;
    private bool _usingFreeSpin;

    /// <summary>The presenter doubles what it grants, and grants a won pack twice.</summary>
    public bool IsDoubleRewardsActive { get; set; }

    /// <summary>Changes only what the presenter shows: whoever sets it has already tripled the amount.</summary>
    public bool IsTripleRewardsActive { get; set; }

    public MiniGameData MiniGameData { get; set; } = new();

    /// <summary>Hours between two free spins.</summary>
    public int FreeSpinCooldownInHours { get; init; } = 8;

    /// <summary>Saved spins come back up to this many, which the counter also shows as the whole.</summary>
    public int FreeSpinMaxCap { get; init; } = 5;

    public int GemCostPerHour => GEM_COST_PER_HOUR;

    public bool IsSpinning { get; private set; }

    /// <summary>A spin has been made and its prize is not yet collected.</summary>
    public bool IsWheelSpun => _isWheelSpun;

    private MiniGamePrivateData Data => MiniGameData.Data;

    private static DateTime Now => TimeManager.Instance.GetSimulatedOnlineTime();

    private static EventBaseManager Hub => EventBaseManager.Instance;

    /// <summary>The wheel's panel, on the maps that have one.</summary>
    private static MiniGamePanelDisplay? Panel =>
        UIManager.Exists ? UIManager.Instance.UIPanels.OfType<MiniGamePanelDisplay>().FirstOrDefault() : null;

    public static bool IsWheelMap(MapIdentifier map) => map is MapIdentifier.Port or MapIdentifier.Egypt or MapIdentifier.Hawaii;

    public bool CanWheelBeSpun() => !_isWheelSpun && Data.Spins > 0;

    public bool HasSpin() => Data.Spins > 0;

    /// <summary>A free spin is waiting.</summary>
    public bool IsFreeSpinCooldownUp() => Data.RemainingFreeSpinCount > 0;

    /// <summary>A saved spin is due back.</summary>
    public bool IsAdSpinCooldownUp() => Data.LastSpinCollection + SpinRefill < Now && IsSpinRequirementsMet();

    public bool IsSpinRequirementsMet() => Data.Spins >= 0 && Data.Spins < FreeSpinMaxCap;

    public void DecreaseSpin()
    {
        Data.Spins = Math.Max(0, Data.Spins - 1);
        Data.LastSpinCollection = Now;
    }

    /// <summary>Pays for one spin: with a waiting free spin if there is one, else with a saved spin.</summary>
    public void HandleSpinAmount()
    {
        if (IsFreeSpinCooldownUp())
        {
            Data.RemainingFreeSpinCount--;
            Data.LastFreeSpinCollection = Now;
            Hub.FreeSpinUsedEvent.Send();
        }
        else
        {
            DecreaseSpin();
        }

        Hub.MiniGameDataChangedEvent.Send();
    }

    public void GiveSpinIfCooldownIsOver()
    {
        if (!IsAdSpinCooldownUp())
            return;

        Data.Spins++;
        Data.LastSpinCollection = Now;
        Hub.MiniGameDataChangedEvent.Send();
        Panel?.UpdateMiniGameUI();
    }

    /// <summary>When the panel opens after a long absence, one saved spin comes back at once, however long it was.</summary>
    public void CatchUpSpin()
    {
        if (!IsAdSpinCooldownUp())
            return;

        Data.Spins = Math.Min(Data.Spins + 1, 5);
        Data.LastSpinCollection = Now;
        Hub.MiniGameDataChangedEvent.Send();
        Panel?.UpdateMiniGameUI();
    }

    /// <summary>Shows the free-spin button while a free spin waits, and the spin button otherwise.</summary>
    public void SetMiniGameSpinButton()
    {
        if (Panel is not { } panel)
            return;

        bool free = IsFreeSpinCooldownUp();
        panel.FreeSpinButton.Object.Active = free;
        panel.SpinButton.Object.Active = !free;
    }

    public void OnMiniGameDataChanged() => SetMiniGameSpinButton();

    /// <summary>Gets the panel ready as it opens: a waiting free spin fills the saved spins, then the slices are drawn.</summary>
    public void PreparePanel()
    {
        if (IsFreeSpinCooldownUp())
        {
            Data.Spins = FreeSpinMaxCap;
            SetMiniGameSpinButton();
        }

        Generate();
        CalculateWeightsAndIndices();
    }

    public void Generate()
    {
        var panel = Panel!;
        for (int i = 0; i < panel.WheelSlices.Count; i++)
        {
            var slice = panel.WheelSlices[i];
            var view = panel.WheelSliceViews[i];
            view.Background?.Object.Active = i % 2 == 0;
            view.Icon.Sprite = slice.SliceIcon;
            view.Icon.SetNativeSize();
            if (view.ShowAmount)
                SetRewardAmountTexts(slice, view);
            else
                view.RewardAmountText.Text = "";
        }
    }

    public static void SetRewardAmountTexts(WheelSlice slice, WheelSliceView sliceView) =>
        sliceView.RewardAmountText.Text = slice.RewardType switch
        {
            RewardType.DoubleEarning => LocalizationManager.Instance.GetText(slice.SliceDescription),
            RewardType.SpinEarning or RewardType.KeyChest or RewardType.AdCoupon => $"+{slice.Amount}",
            RewardType.Gem => slice.Amount.ToString(System.Globalization.CultureInfo.InvariantCulture),
            RewardType.MiniPack => "Mini",
            RewardType.MidiPack => "Midi",
            RewardType.MaxiPack => "Maxi",
            RewardType.MegaPack => "Mega",
            RewardType.KeyCurrency => $"{slice.Amount}",
            _ => throw new ArgumentOutOfRangeException(nameof(slice), slice.RewardType, "This slice has no amount to show."),
        };

    public void CalculateWeightsAndIndices()
    {
        _accumulatedWeight = 0;
        _nonZeroChancesIndices.Clear();
        var slices = Panel!.WheelSlices;
        for (int i = 0; i < slices.Count; i++)
        {
            var slice = slices[i];
            _accumulatedWeight += slice.Chance;
            slice.Weight = _accumulatedWeight;
            slice.Index = i;
            if (slice.Chance > 0)
                _nonZeroChancesIndices.Add(i);
        }

        if (_nonZeroChancesIndices.Count == 0)
            Log.Error("You can't set all slices chance to zero");
    }

    /// <summary>The first slice whose running total of chances reaches the draw; slice 0 if none does.</summary>
    public int GetRandomSliceIndex() => SliceAt(Dice.Rules.Value * _accumulatedWeight);

    public int SliceAt(double draw)
    {
        var slices = Panel!.WheelSlices;
        for (int i = 0; i < slices.Count; i++)
        {
            if (draw <= slices[i].Weight)
                return i;
        }

        return 0;
    }

    /// <summary>The wheel's angles at which the slice stands under the pointer, after its full turns.</summary>
    public static Vector3 GetTargetRotation(int index) => new Vector3(0, 0, -1) * (float)(FULL_TURNS_ANGLE + SLICE_ANGLE * index);

    public void Spin()
    {
        if (IsSpinning || Panel is not { } panel)
            return;

        _usingFreeSpin = Data.RemainingFreeSpinCount > 0;
        AudioManager.Instance.PlaySound(MiniGameAudios.SpinButton);
        HandleSpinAmount();
        _isWheelSpun = true;
        IsSpinning = true;
        panel.HideButtonWhileSpinning();

        // The wheel turns only while it is shown, so it stays shown until it stops.
        panel.CanBeClosed = false;

        int index = GetRandomSliceIndex();
        if (panel.WheelSlices[index].Chance == 0 && _nonZeroChancesIndices.Count > 0)
            index = _nonZeroChancesIndices[Dice.Rules.Range(0, _nonZeroChancesIndices.Count)];

        // The wheel rests within one turn of zero, so that it always makes its full turns before it stops.
        var wheel = panel.WheelCircleTransform;
        wheel.KillTweens();
        wheel.LocalEulerAngles = new Vector3(0, 0, wheel.LocalEulerAngles.Z % 360);
        wheel.RotateLocalTo(GetTargetRotation(index), SPIN_DURATION)
            .Eased(Ease.InOutCirc)
            .OnStart(() => OnSpinStart(panel))
            .OnComplete(() => OnSpinEnd(index));
    }

    public async Task OnWheelSpinComplete(int index)
    {
        var panel = Panel!;
        DoScaleRewardIcon(index).Forget();
        AudioManager.Instance.PlaySound(MiniGameAudios.WinSFX);
        await Wait.Milliseconds(MINIGAME_END_DELAY, DestroyToken);
        if (Data.Spins < FreeSpinMaxCap && panel.Object.Active)
            panel.StartLastSpinCollectionTimer();

        Hub.MiniGameEndEvent.Send(panel.WheelSlices[index], _usingFreeSpin);
    }

    public async Task DoScaleRewardIcon(int index)
    {
        var icon = Panel!.WheelSliceViews[index].Icon.Object;
        await icon.ScaleTo(1.1f, 0.5);
        await icon.ScaleTo(1f, 0.5);
    }

    /// <summary>Renews the free spins once their cooldown has passed; the next change to the wheel saves them.</summary>
    public Task CheckFreeSpins()
    {
        if (Data.LastFreeSpinCollection.AddHours(FreeSpinCooldownInHours) <= Now)
            Data.RemainingFreeSpinCount = FreeSpinsPerRenewal;

        return Task.CompletedTask;
    }

    /// <summary>The prize has been collected: the wheel may be spun again.</summary>
    public void ResetWheel()
    {
        _isWheelSpun = false;
        if (Panel is not { } panel)
            return;

        panel.ShowButtonAtTheEndOfSpin();
        panel.UpdateMiniGameUI();
    }

    public void OnRewardedAdComplete(RewardedAdType rewardedAdType)
    {
        if (rewardedAdType == RewardedAdType.FreeSpin)
            Panel?.GiveFreeSpin();
    }

    public void ActivateDoubleRewards()
    {
        if (Data.DoubleRewards <= 0)
            return;

        Data.DoubleRewards--;
        IsDoubleRewardsActive = true;
        Hub.MiniGameDataChangedEvent.Send();
    }

    public void DeactivateDoubleRewards()
    {
        Data.DoubleRewards++;
        IsDoubleRewardsActive = false;
        Hub.MiniGameDataChangedEvent.Send();
    }

    protected override void OnStarted()
    {
        Hub.CollectMiniGameRewardsEvent.AddFunction(ResetWheel);
        Hub.MiniGameDataChangedEvent.AddFunction(OnMiniGameDataChanged);
        Hub.RewardedAdCompleteEvent.AddFunction((type, _) => OnRewardedAdComplete(type));
        if (IsWheelMap(GeneralManager.Instance.MapIdentifier))
            CheckFreeSpins().Forget();
    }

    private static void OnSpinStart(MiniGamePanelDisplay panel)
    {
        AudioManager.Instance.PlaySound(MiniGameAudios.SpinningSound, SpinningSoundMs);
        panel.IndicatorAnimator?.SetTrigger("Start");
        panel.LightsAnimator?.SetTrigger("Start");
    }

    private void OnSpinEnd(int index)
    {
        IsSpinning = false;
        Panel?.CanBeClosed = true;
        AudioManager.Instance.PlaySound(MiniGameAudios.WinSFX);
        OnWheelSpinComplete(index).Forget();
    }
}
