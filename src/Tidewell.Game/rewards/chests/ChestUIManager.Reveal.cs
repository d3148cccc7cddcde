/*
 * Deals the paid cards one after another and ends at the claim panel. SlideCard walks the list
 * that PayOut filled; for each card it runs ShowNewCaptain or DealCard, and then PreviewNext
 * brings the following one half-way in while the current one leaves to the left. The steps pause
 * in TapWait on the shared IsSkipped flag, which OnSkipCard sets, so they must run in turn and not
 * side by side.
 */
namespace Tidewell.Chests;

/// <summary>The deal: each card comes on stage and waits for a tap, a captain met for the first time steps out first.</summary>
public sealed partial class ChestUIManager
{
    private const float CardY = 370;
    private const float GlowTurnSeconds = 24;
    /// <summary>
    /// A card's anchored x runs from 960 through 475 to -10, and it leaves at minus the canvas
    /// width; the panels use the same stops at y 0.
    /// </summary>
    private static readonly Vector2 CardWaiting = new(960, CardY);
    private static readonly Vector2 CardPreview = new(475, CardY);
    private static readonly Vector2 CardOnStage = new(-10, CardY);
    private static readonly Vector2 CardAfterPanel = new(0, CardY);
    private static readonly Vector2 PanelWaiting = new(960, 0);
    private static readonly Vector2 PanelPreview = new(475, 0);
    private static readonly Vector2 PanelOnStage = new(-10, 0);
    private static readonly Vector2 TokenWaiting = new(980, 0);

    private float Width => RewardCanvasRectTransform.Size.X;

    public async Task SlideCard()
    {
        // Read once, before any fade; only its red, green and blue matter, since each later use
        // sets the alpha anew.
        var baseColor = BackgroundShining.Color;
        int n = _activeManagerCards.Count;
        for (int i = 0; i < n; i++)
        {
            var card = _activeManagerCards[i];
            // With three cards this shows 2, 1 and 0: the card now coming on stage is not counted.
            SetRemainingText(n - i - 1, CaptainRarity.Common);
            var panel = PanelOf(card);
            bool soundOn;
            // A panel serves once: if two cards share a captain, the first plays the panel and
            // marks it used, and the second is dealt plainly.
            if (panel is { IsUsedForAnimation: false })
            {
                await ShowNewCaptain(panel, card, baseColor);
                soundOn = true;
            }
            else
            {
                await DealCard(card, baseColor);
                soundOn = false;
            }

            if (i + 1 < n)
                await PreviewNext(card, _activeManagerCards[i + 1], soundOn);
        }

        await ShowTokensAndClaim(baseColor);
    }

    /// <summary>
    /// Cards and panels are matched by captain id, because a card need not have a panel and the
    /// indexes of the two lists can differ.
    /// </summary>
    private NewManagerAnimPanel? PanelOf(ManagerCard card) =>
        _activeNewManagerAnimPanels.Find(panel => panel.CurrentCaptain?.CaptainId == card.CurrentManager?.CaptainId);

    private async Task ShowNewCaptain(NewManagerAnimPanel panel, ManagerCard card, Color baseColor)
    {
        Audio.PlaySound(ManagerChestAudios.CardSlide);
        var move = Slide(panel.RectTransform, PanelOnStage, 0.2);
        panel.IsUsedForAnimation = true;
        if (!BackgroundShining.Object.Active)
        {
            await move;
            LightGlow(baseColor);
        }

        ShowFullBodyShine();
        await Wait.Until(() => panel.IsPassed);
        await Slide(card.RectTransform, CardAfterPanel, 0.25);
        Shake(panel.RectTransform);
        HideFullBodyShine();
        if (card.CurrentManager is { } captain)
            SetCardLightAnim(captain);
        PlayNewManagerSoundClip().Forget();
        _ = Slide(panel.RectTransform, new(-Width, 0), 0.2);
        await Wait.Step();
        panel.RectTransform.AnchoredPosition = PanelWaiting;
        await TapWait(0.2);
    }

    private async Task DealCard(ManagerCard card, Color baseColor)
    {
        Audio.PlaySound(ManagerChestAudios.CardSlide);
        card.CardAmountObject.LocalScale = Vector3.Zero;
        var move = Slide(card.RectTransform, CardOnStage, 0.2)
            .OnComplete(() => card.CardAmountObject.ScaleTo(Vector3.One, 0.3));
        HideFullBodyShine();
        if (card.CurrentManager is { } captain)
            SetCardLightAnim(captain);
        // Once lit, the glow stays on until the claim, so later cards skip this wait and take taps
        // while still sliding.
        if (!BackgroundShining.Object.Active)
        {
            await move;
            LightGlow(baseColor);
        }

        await TapWait(0.1);
    }

    private async Task PreviewNext(ManagerCard card, ManagerCard next, bool soundOn)
    {
        Tween preview;
        if (PanelOf(next) is { IsUsedForAnimation: false } nextPanel)
        {
            preview = Slide(nextPanel.RectTransform, PanelPreview, 0.25);
            // ResetCardLightAnim also turns the full-body shine off, so it must come before
            // ShowFullBodyShine.
            ResetCardLightAnim();
            ShowFullBodyShine();
        }
        else
        {
            preview = Slide(next.RectTransform, CardPreview, 0.25);
            HideFullBodyShine();
            if (next.CurrentManager is { } captain)
                SetCardLightAnim(captain);
            if (soundOn)
                PlayNewManagerSoundClip().Forget();
        }

        Shake(card.RectTransform);
        _ = Slide(card.RectTransform, new(-Width, CardY), 0.2);
        // The preview takes 0.25 seconds and the leaving card 0.2, so the card is off the canvas
        // before it is parked on the right.
        await preview;
        card.RectTransform.AnchoredPosition = CardWaiting;
    }

    private async Task ShowTokensAndClaim(Color baseColor)
    {
        // The tokens rise where the cards were dealt, over the opened chest.
        var tokens = Slide(TokenObject, CardAfterPanel, 0.25);
        ResetCardLightAnim();
        ShowFullBodyShine();
        await tokens;
        // The deal can be empty when no slot named a known captain, and then there is no last card
        // to index.
        if (_activeManagerCards.Count > 0)
        {
            var last = _activeManagerCards[^1].RectTransform;
            Shake(last);
            _ = Slide(last, new(-Width, CardY), 0.2);
            await Wait.Step();
            last.AnchoredPosition = CardWaiting;
        }

        await TapWait(0.1);
        // Turning the glow off at the end of the fade lets the next opening's first step light it
        // afresh.
        _ = BackgroundShining.ColorTo(baseColor.WithAlpha(0), 0.3).OnComplete(() => BackgroundShining.Object.Active = false);
        foreach (var card in _activeManagerCards)
        {
            card.RectTransform.LocalScale = Vector3.One;
            card.RectTransform.SetParent(ClaimPanelParent, keepWorldPlacement: false);
        }

        TokenClaimObject.SetParent(ClaimPanelParent, keepWorldPlacement: false);
        TokenClaimObject.Active = true;
        TokenObject.AnchoredPosition = TokenWaiting;
        ChestAnimationManager.EndCurrentPhase();
        RemainingText.Object.Active = false;
        RemainingCardImage.Object.Active = false;
        ResetCardLightAnim();
        SkipCardButton.Object.Active = false;
        ClaimPanel.Active = true;
    }

    /// <summary>Waits for the player's tap; each tap moves the deal on by one step.</summary>
    private async Task TapWait(double pauseSeconds)
    {
        SkipCardButton.Interactable = true;
        await Wait.Until(() => IsSkipped);
        await Wait.Seconds(pauseSeconds);
        // Cleared only after the pause, so that the next step needs a tap of its own; OnSkipCard
        // has switched the button off meanwhile.
        IsSkipped = false;
    }

    private void LightGlow(Color baseColor)
    {
        var glow = BackgroundShining.Object;
        glow.Active = true;
        // Ends any earlier turning so that loops do not pile up; one turn of 360 degrees in 24
        // seconds is 15 degrees a second.
        glow.KillTweens();
        glow.RotateLocalBy(new(0, 0, 360), GlowTurnSeconds).Looped();
        BackgroundShining.ColorTo(baseColor.WithAlpha(1), 0.3);
    }

    private void ShowFullBodyShine()
    {
        FullBodyShineAnimation.Object.Active = true;
        FullBodyShineAnimation.SetTrigger(StartTrigger);
    }

    private void HideFullBodyShine()
    {
        FullBodyShineAnimation.ResetTrigger(StartTrigger);
        FullBodyShineAnimation.Object.Active = false;
    }

    private static Tween Slide(RectObject rect, Vector2 to, double seconds) => rect.MoveAnchoredTo(to, seconds).Eased(Ease.Linear);

    private static void Shake(RectObject rect) => rect.ShakeRotation(new(0, 0, 10), 0.2);
}
