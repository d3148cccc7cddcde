namespace Tidewell.General;

/// <summary>The cloud cover that parts when a map opens, and closes over it while it is rebuilt.</summary>
public sealed class Clouds : Singleton<Clouds>
{
    public required Animator Animator { get; init; }

    public bool Revealed { get; private set; }

    public void Reveal()
    {
        AudioManager.Instance.PlaySound(FTUEAudios.CloudReveal);
        Animator.SetTrigger("Reveal");
    }

    public void Block()
    {
        AudioManager.Instance.PlaySound(FTUEAudios.CloudBlock);
        Animator.SetTrigger("Block");
    }

    public void OnReveal() => Revealed = true;

    public void OnBlock() => Revealed = false;

    protected override void OnStarted() => AudioManager.Instance.PlaySound(FTUEAudios.CloudReveal);
}
