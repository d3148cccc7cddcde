/*
 * Pays out a reward once it is settled, whether by the player's click or on leaving the scene.
 * Settle takes the reward off the owed list and then calls Grant, which picks the wallet, manager
 * or event for its kind. Currencies that fly to their counter go through BeginFlight, whose flag
 * keeps ShowReward waiting until the wallet calls back. Cards use the captain that the view has
 * drawn, so that the player gets the one shown.
 */
namespace Tidewell.MiniGame;

public sealed partial class MiniGameRewards
{
    private void Grant(WheelSlice reward)
    {
        var wallet = CurrencyManager.Instance;
        // With double rewards on, 3 spins become 6. Kinds that pass no amount on, such as packs
        // and the welcome back, do not use this figure.
        double amount = reward.Amount * (MiniGameManager.Instance.IsDoubleRewardsActive ? 2 : 1);
        string source = reward.SliceDescription;
        // A kind without a case pays nothing here; the chest types are such kinds, as their own
        // screen deals the cards.
        switch (reward.RewardType)
        {
            case RewardType.DoubleEarning:
                UIManager.GetMainGameUIManager().EarningBoostController.GiveDoubleEarningInstant();
                EventBaseManager.Instance.MiniGameDataChangedEvent.Send();
                break;
            case RewardType.SpinEarning or RewardType.Spins:
                MiniGameManager.Instance.MiniGameData.Data.Spins += (int)amount;
                EventBaseManager.Instance.MiniGameDataChangedEvent.Send();
                break;
            case RewardType.FreeSpin:
                MiniGameManager.Instance.MiniGameData.Data.RemainingFreeSpinCount += (int)amount;
                EventBaseManager.Instance.MiniGameDataChangedEvent.Send();
                break;
            // The range follows the order of the enum: a new member placed between these two would
            // land here, and RewardTypeToPackLevel would throw until it knew it.
            case >= RewardType.MiniPack and <= RewardType.MegaPack:
                AwardPack(RewardTypeToPackLevel(reward.RewardType));
                break;
            case RewardType.Gem or RewardType.GemCase:
                wallet.SourceGem(amount, source, isInstant: false, BeginFlight());
                break;
            case >= RewardType.MiniPackPurchase and <= RewardType.MegaPackPurchase:
                EventBaseManager.Instance.CardPackPurchaseEvent.Send(RewardTypeToPackLevel(reward.RewardType));
                break;
            case RewardType.Investor or RewardType.GoldenPlane or RewardType.MummyIAA or RewardType.HawaiiIAA:
                wallet.SourceMoney(amount, source, isInstant: false, BeginFlight());
                break;
            case RewardType.WelcomeBack:
                EconomyManager.Instance.GiveOfflineEarnings();
                // Cleared once paid, so that the next welcome back is captioned with a factor of 2
                // unless the flag is set again.
                MiniGameManager.Instance.IsTripleRewardsActive = false;
                break;
            case RewardType.KeyCurrency or RewardType.KeyChest:
                wallet.SourceKeyCurrency(amount, source, isInstant: false, BeginFlight());
                break;
            case RewardType.AdCoupon:
                wallet.SourceCoupon((int)amount, source);
                break;
            case RewardType.CommonManagerCard or RewardType.RareManagerCard or RewardType.EpicManagerCard:
                GrantCards(reward.RewardType, (int)amount);
                break;
            case RewardType.TimeTravel30M:
                GrantTimeSkips((int)amount, source, TimeSkipType.ThirtyMin);
                break;
            case RewardType.TimeTravel1H:
                GrantTimeSkips((int)amount, source, TimeSkipType.OneHour);
                break;
            case RewardType.TimeTravel2H:
                GrantTimeSkips((int)amount, source, TimeSkipType.TwoHour);
                break;
            case RewardType.OfflineEarningMultiplier or RewardType.OfflineIncome2X:
                wallet.ActiveAdvancedOfflineEarning();
                break;
            case RewardType.PiggyLevel:
                PiggyBankManager.Instance.SourcePiggyLevel();
                break;
            case RewardType.GoldenBoxIAA:
                wallet.AddGoldenBoxBoostTime((int)amount);
                break;
        }
    }

    /// <summary>
    /// A pack has a level but no amount, so doubling means awarding it twice.
    /// </summary>
    private static void AwardPack(PackLevel level)
    {
        var wheel = MiniGameManager.Instance;
        wheel.AwardManagerPack(level);
        if (wheel.IsDoubleRewardsActive)
            wheel.AwardManagerPack(level);
    }

    // Cards granted on leaving may have no captain drawn yet, and the event that would save them is no longer heard.
    private void GrantCards(RewardType card, int amount)
    {
        if ((_selectedCaptain ?? DrawCaptain(card)) is not { } captain)
            return;

        // Cleared so that a later card reward draws its own captain instead of reusing this one.
        _selectedCaptain = null;
        CaptainLevelManager.Instance.IncreaseCaptainXp(captain, amount, "miniGame");
        CaptainDataManager.Instance.OnCaptainEvent(captain);
    }

    private static void GrantTimeSkips(int amount, string source, TimeSkipType type)
    {
        CurrencyManager.Instance.SourceTimeSkip(amount, source, type);
        // The store card is refreshed only where its manager exists; the skips are credited in
        // either case.
        if (TimeSkipUIManager.Exists)
            TimeSkipUIManager.Instance.InitializeStoreSkipCard().Forget();
    }

    /// <summary>Holds back the next reward until the wallet runs the callback given here.</summary>
    private Action BeginFlight()
    {
        // Set while the arguments are evaluated, before the wallet method runs, so even an
        // immediate callback finds it set and clears it. CurrencyAnimationCallback is the one
        // place that clears it, so a wallet call that never ran it would hold up the presenter.
        _isCurrencyAnimationPlaying = true;
        return CurrencyAnimationCallback;
    }
}
