namespace Tidewell.MiniGame;

/// <summary>The view of money, coupons, cards and boosts.</summary>
public sealed class BoostReward : RewardAnimation;

/// <summary>The view of wheel spins.</summary>
public sealed class SpinReward : RewardAnimation;

/// <summary>The view of keys.</summary>
public sealed class KeyRewardAnimation : RewardAnimation;

/// <summary>The view of a chest.</summary>
public sealed class ChestRewardAnimation : RewardAnimation;

/// <summary>The view of a piggy bank level.</summary>
public sealed class PiggyRewardAnimation : RewardAnimation;
