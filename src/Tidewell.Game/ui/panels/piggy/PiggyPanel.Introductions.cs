/*
 * Lays an introduction over the piggy panel and hands control back when it ends.
 * OpenPiggyTutorialCanvas hides the normal content, raises the canvas and blocks closing;
 * ClosePiggyTutorialCanvas undoes all three after a short delay. The skip methods close the whole
 * panel, whereas PiggyTutorialPurchase leaves the normal content showing.
 */
namespace Tidewell.UI;

// The piggy introduces itself twice: when it first appears, and when it is first full.
public sealed partial class PiggyPanel
{
    private const int IntroductionSortingOrder = 150;
    private const int PanelSortingOrder = 5;
    private const int IntroductionCloseDelayMs = 300;

    /// <summary>
    /// Supplies the token for the automatic continue; continuing by hand or skipping the first
    /// introduction cancels it.
    /// </summary>
    private readonly CancellationSlot _automaticContinue = new();

    public required SceneObject PiggyTutorialPanelGameObject { get; init; }
    public required Animator PiggyTutorialAnimator { get; init; }
    public required Animator PiggyTutorialLightAnimator { get; init; }
    public required Label PiggyTutorialTitleText { get; init; }
    public required Label PiggyTutorialGemText { get; init; }

    public void ShowPiggyFirstAppearanceAnimation() => OpenPiggyTutorialCanvas("PiggyFirstAppearAnim", "piggy_introduce_title");

    public void ShowPiggyFullAppearanceAnimation()
    {
        OpenPiggyTutorialCanvas("PiggyFullAppearAnim", "piggybank_filled");
        // The tutorial is saved as completed as soon as this introduction is shown, without
        // waiting for the player to dismiss it.
        CompletePiggyTutorial();
        PiggyTutorialGemText.Text = PiggyTexts.GemLine("rewards_will_receive", Piggy.PiggyGem());
    }

    public async Task SkipPiggyTutorialIfNotClicked(int delay)
    {
        // Continues on the player's behalf once the delay has passed without the slot being
        // cancelled.
        await Wait.Milliseconds(delay, _automaticContinue.Renew());
        ContinuePiggyTutorialAnimation();
    }

    public void ContinuePiggyTutorialAnimation()
    {
        PiggyTutorialAnimator.Play("PiggyContinueAnim");
        _automaticContinue.Cancel();
    }

    public void SkipFirstAppearanceTutorial()
    {
        _automaticContinue.Cancel();
        SkipFullAppearanceTutorial();
    }

    public void SkipFullAppearanceTutorial() => ClosePiggyTutorialCanvas(closePiggyPanel: true).Forget();

    public void PiggyTutorialPurchase() => ClosePiggyTutorialCanvas(closePiggyPanel: false).Forget();

    private static void CompletePiggyTutorial()
    {
        TutorialManager.Instance.TutorialData.SharedData.isPiggyTutorialCompleted = true;
        TutorialDataManager.Instance.SaveData();
    }

    private void OpenPiggyTutorialCanvas(string state, string titleKey)
    {
        Object.Get<Canvas>().SortingOrder = IntroductionSortingOrder;
        PiggyPanelGameObject.Active = false;
        PiggyTutorialPanelGameObject.Active = true;
        // Holds the panel open until ClosePiggyTutorialCanvas releases it; a path that skipped
        // that method would leave the panel locked.
        CanBeClosed = false;
        PiggyTutorialAnimator.Play(state);
        AudioManager.Instance.PlaySound(PiggyAudios.PiggyLevelUp);
        PiggyTutorialLightAnimator.SetTrigger("Start");
        PiggyTutorialTitleText.Text = LocalizationManager.Instance.GetText(titleKey);
    }

    private async Task ClosePiggyTutorialCanvas(bool closePiggyPanel)
    {
        await Wait.Milliseconds(IntroductionCloseDelayMs);
        // Two quick clicks both wait out the delay; the first to finish hides the introduction,
        // and the second stops here instead of closing the panel again.
        if (!PiggyTutorialPanelGameObject.Active)
            return;

        Object.Get<Canvas>().SortingOrder = PanelSortingOrder;
        // Zero scale keeps the normal content from flashing up while the panel closes. OnClose
        // sets the scale back to one for the next opening.
        PiggyPanelGameObject.LocalScale = closePiggyPanel ? Vector3.Zero : Vector3.One;
        PiggyPanelGameObject.Active = true;
        PiggyTutorialPanelGameObject.Active = false;
        CanBeClosed = true;
        if (closePiggyPanel)
            ClosePanel();
    }
}
