/*
 * Gives the opening clips methods to call, which pass on to the chest screen and the audio, or
 * swap one phase's object for the next.
 */
namespace Tidewell.Chests;

/// <summary>The steps that the chest's opening clips call, one phase handing over to the next.</summary>
public sealed class ChestAnimationManager : Component
{
    public required ChestUIManager ChestUIManager { get; set; }
    public required Animator CurrentPhase { get; init; }
    public Animator? NextPhase { get; init; }

    public void MuteMusic() => ChestUIManager.MuteGameMusic();

    public void PlayExplosionSound() => AudioManager.Instance.PlaySound(ManagerChestAudios.ChestOpen);

    public void ActivateSecondPhase()
    {
        if (NextPhase is null)
            return;

        // The next phase is shown and started before the current one is hidden. It plays its first
        // state, so its animator needs at least one.
        NextPhase.Object.Active = true;
        NextPhase.Play(NextPhase.States[0].Name);
        CurrentPhase.Object.Active = false;
    }

    public void EndCurrentPhase() => CurrentPhase.Object.Active = false;

    public void StartCardShowDown() => ChestUIManager.SetCardShowDown();
}
