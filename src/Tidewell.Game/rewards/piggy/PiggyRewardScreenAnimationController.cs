namespace Tidewell.Piggy;

/// <summary>The steps of the reward view in which the piggy gains a level. The clip's events call them.</summary>
public sealed class PiggyRewardScreenAnimationController : Component
{
    public required Label PiggyLevelText { get; init; }
    public required Animator RewardLight { get; init; }

    public void SetPiggyLevel() => PiggyLevelText.Text = PiggyTexts.Level(PiggyBankManager.Instance.PiggyLevel());

    public void GivePiggyLevel() => PiggyLevelText.Text = PiggyTexts.Level(PiggyBankManager.Instance.PiggyLevel() + 1);

    public void StartLightAnimation()
    {
        RewardLight.Object.Active = true;
        RewardLight.SetTrigger("Start");
    }

    public void OnPiggyLevelUp() => AudioManager.Instance.PlaySound(PiggyAudios.PiggyLevelUp);
}
