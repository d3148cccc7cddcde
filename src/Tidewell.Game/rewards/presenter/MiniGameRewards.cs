namespace Tidewell.MiniGame;

/// <summary>The reward presenter: shows each one-off reward over a dimmed screen, and grants it at the player's click.</summary>
public sealed partial class MiniGameRewards : Singleton<MiniGameRewards>, ILeavingScene
{
    private readonly List<WheelSlice> _owed = [];
    private readonly CancellationSlot _boost = new();
    private bool _showNextReward;
    private bool _isCurrencyAnimationPlaying;

    public required SceneObject Background { get; init; }
    public required Animator RewardLight { get; init; }
    public SceneObject? BoostedReward { get; init; }

    /// <summary>True from the first reward of a list until the last has been granted and has flown in.</summary>
    public bool PlayingRewardAnimations { get; private set; }

    /// <summary>A flown reward is still on its way to the balance it is credited to.</summary>
    public bool IsCurrencyAnimationPlaying => _isCurrencyAnimationPlaying;

    /// <summary>A reward covers the screen and waits for its click.</summary>
    public bool IsShowing => Background.Active;

    public int LeavingOrder => 0;

    public async Task PlayAnimations(List<WheelSlice> wheelSlices)
    {
        _owed.AddRange(wheelSlices);

        // While the last reward flies in, the player can already earn the next, and the two cannot share the stage.
        while (PlayingRewardAnimations)
            await Wait.While(() => PlayingRewardAnimations);

        PlayingRewardAnimations = true;
        try
        {
            for (int i = 0; i < wheelSlices.Count; i += 2)
                await PlayRewardAnimations(wheelSlices[i], wheelSlices.ElementAtOrDefault(i + 1), isMiniGameRewards: false);
        }
        finally
        {
            _owed.RemoveAll(wheelSlices.Contains);
            PlayingRewardAnimations = false;
        }
    }

    public async Task PlayRewardAnimations(WheelSlice reward, WheelSlice? jokerReward, bool isMiniGameRewards)
    {
        try
        {
            ShowStage(true);
            await ShowReward(reward);
            ShowStage(true);
            await ShowReward(jokerReward);
        }
        finally
        {
            ShowStage(false);
            _showNextReward = false;
        }

        if (isMiniGameRewards)
            EventBaseManager.Instance.CollectMiniGameRewardsEvent.Send();
    }

    public async Task ShowReward(WheelSlice? reward)
    {
        if (reward is null)
            return;

        _showNextReward = false;
        var view = PrepareView(reward);
        if (!_owed.Contains(reward))
            _owed.Add(reward);

        if (OpenChest(reward.RewardType) is { } chests)
        {
            // The chest's own screen is its show: it drops the chest that was won, deals its cards and ends at its own
            // collect button, so this one adds no picture or click of its own.
            await Wait.Until(() => !chests.IsOpen);
        }
        else
        {
            Play(view);
            await Wait.Until(() => _showNextReward);
        }

        Settle(reward);
        view.Object.Active = false;
        ShowStage(false);
        await Wait.While(() => _isCurrencyAnimationPlaying);
        Background.Active = true;
    }

    /// <summary>Whether the reward is given to the presenter and not yet granted.</summary>
    public bool Owes(WheelSlice reward) => _owed.Contains(reward);

    public void EnableShowNextReward()
    {
        _boost.Cancel();
        _showNextReward = true;
        BoostedReward?.Get<Animator>().SetTrigger("End");
        BoostedReward?.Active = false;
    }

    public void CurrencyAnimationCallback() => _isCurrencyAnimationPlaying = false;

    /// <summary>The player has already earned what still waits for its click, so leaving must not lose it.</summary>
    public void OnLeavingScene()
    {
        while (_owed.Count > 0)
            Settle(_owed[0]);
    }

    protected override void OnStarted()
    {
        var hub = EventBaseManager.Instance;
        hub.MiniGameEndEvent.AddFunction((reward, _) => PlayRewardAnimations(reward, null, isMiniGameRewards: true));
        hub.RewardAnimationEvent.AddFunction(reward => PlayAnimations([reward]));
        hub.MultipleRewardAnimationsEvent.AddFunction(PlayAnimations);
    }

    private void ShowStage(bool shown)
    {
        Background.Active = shown;
        RewardLight.Object.Active = shown;
    }

    private void Play(RewardAnimation view)
    {
        AudioManager.Instance.PlaySound(MiniGameAudios.BoostRewardSound);
        view.Object.Active = true;
        view.Animator.Speed = 1;
        view.Animator.SetTrigger("Start");
        RewardLight.SetTrigger("Start");

        var flags = MiniGameManager.Instance;
        if (flags.IsDoubleRewardsActive)
            view.BoostTheRewardAmount(_boost.Renew(), isDouble: !flags.IsTripleRewardsActive).Forget();
    }

    /// <summary>A chest is opened as it is shown, one a slice, and its screen deals the cards over this one.</summary>
    /// <returns>The chest screen that opened, or nothing for a reward that is no chest.</returns>
    private ChestUIManager? OpenChest(RewardType kind)
    {
        var type = kind switch
        {
            RewardType.TypeAChest => ChestType.AType,
            RewardType.TypeBChest => ChestType.BType,
            RewardType.TypeCChest => ChestType.CType,
            _ => (ChestType?)null,
        };
        if (type is not { } chest || ChestReward is null || ManagerCardUIManager.Instance.ChestUIManager is not { } chests)
            return null;

        chests.ActivateFirstPhaseWithType((int)chest, "LevelChestFromShop");
        return chests;
    }

    private void Settle(WheelSlice reward)
    {
        if (_owed.Remove(reward))
            Grant(reward);
    }
}
