/*
 * Covers a map change in a fixed sequence. TransitionStart shows the overlay and triggers the clip
 * in; OnInterimEnd then raises ShouldEnd, which lets the loader proceed. When the new scene
 * reports loaded, the raised flag triggers the clip out, and OnTransitionEnd hides everything and
 * clears both flags for the next run.
 */
namespace Tidewell.UI;

/// <summary>The clouds that hide a change of map. They outlive the map, and their clips' events drive them.</summary>
public sealed class LevelUpTransitionController : Singleton<LevelUpTransitionController>
{
    /// <summary>What is shown and hidden; the controller itself stays active.</summary>
    public required SceneObject Overlay { get; init; }

    public required Label LevelUpText { get; init; }

    public required Image LevelUpImage { get; init; }

    /// <summary>By the index of the map being left.</summary>
    public required IReadOnlyList<Sprite?> LevelUpImages { get; init; }

    public required Animator Animator { get; init; }

    public required IReadOnlyList<ConfettiBurst> ConfettiEffects { get; init; }

    /// <summary>True once the clouds cover the screen. The map loader waits for it.</summary>
    public bool ShouldEnd { get; private set; }

    public bool IsInTransition { get; private set; }

    protected override bool SurvivesSceneLoads => true;

    public void TransitionStart()
    {
        int mapIndex = GeneralManager.Instance.GetSceneIndex();
        Overlay.Active = true;
        IsInTransition = true;
        // The index counts from zero and belongs to the map being left, so leaving index 0
        // announces level 2.
        LevelUpText.Text = $"LEVEL {mapIndex + 2} READY!";
        // Maps past the end of the list reuse the last picture: with four pictures, index 6 shows
        // number 3. The list must hold at least one entry.
        LevelUpImage.Sprite = LevelUpImages[Math.Min(mapIndex, LevelUpImages.Count - 1)];
        Animator.SetTrigger("TransitionIn");
    }

    public void TransitionEnd() => Animator.SetTrigger("TransitionOut");

    public void OnInterimEnd() => ShouldEnd = true;

    public void OnTransitionEnd()
    {
        Hide();
        ShouldEnd = false;
        IsInTransition = false;
    }

    public void PlaySoundsBlock()
    {
        AudioManager.Instance.PlaySound(FTUEAudios.CloudBlock);
        AudioManager.Instance.PlaySound(FTUEAudios.Papers);
    }

    public void PlaySoundsReveal()
    {
        AudioManager.Instance.PlaySound(FTUEAudios.CloudReveal);
        AudioManager.Instance.PlaySound(FTUEAudios.Papers);
    }

    public void PlayConfettiEffect()
    {
        foreach (var confetti in ConfettiEffects)
        {
            confetti.Object.Active = true;
            confetti.Play();
            PlayConfettiSound(confetti).Forget();
        }
    }

    public async Task PlayConfettiSound(ConfettiBurst confetti)
    {
        // Play raises the flag before it returns, so after PlayConfettiEffect the condition
        // already holds; a caller that has not started the burst waits here for it.
        await Wait.Until(() => confetti.IsPlaying);
        AudioManager.Instance.PlaySound(LoadingSceneAudios.ConfettiSound);
    }

    public void DisableConfettiEffectGameObjects()
    {
        foreach (var confetti in ConfettiEffects)
            confetti.Object.Active = false;
    }

    protected override void OnStarted()
    {
        Scenes.Loaded += OnSceneLoaded;
        Hide();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Scenes.Loaded -= OnSceneLoaded;
    }

    private void OnSceneLoaded(int sceneIndex)
    {
        // Loads that happen without the clouds covering the screen must not trigger the clip out.
        if (ShouldEnd)
            TransitionEnd();
    }

    private void Hide()
    {
        Overlay.Active = false;
        DisableConfettiEffectGameObjects();
    }
}
