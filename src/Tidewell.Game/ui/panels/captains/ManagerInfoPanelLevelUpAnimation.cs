namespace Tidewell.ManagerCards;

/// <summary>The flourish over the information panel's card when a captain levels up; its clip calls these.</summary>
public sealed class ManagerInfoPanelLevelUpAnimation : Component
{
    private const float Swell = 1.05f;
    private const float SettleSeconds = 10;

    public required RectObject ManagarCardIcon { get; init; }

    public void ResizeCardIcon()
    {
        ManagarCardIcon.LocalScale = new(Swell, Swell, 1);
        Tween.To(ManagarCardIcon, ManagarCardIcon.LocalScale, Vector3.One, SettleSeconds, scale => ManagarCardIcon.LocalScale = scale);
    }

    public void PlayUpgradeSound() => AudioManager.Instance.PlaySound(ManagerChestAudios.ManagerCardUpgrade);

    public void FinishAnimation() => Object.Active = false;
}
