namespace Tidewell.ManagerCards;

/// <summary>Deals an opened pack's cards one by one, each on a click, and lists them all at the end.</summary>
public sealed class CaptainCardAnimationController : Component
{
    private const float FallSeconds = 0.5f;

    private int _cardPassCount;
    private Routine? _pass;

    public required CaptainCardAnimationGameObject CaptainCardAnimationGameObject { get; init; }

    /// <summary>The card falling in; its clip calls <see cref="CaptainCardAnimationGameObject.SetSlider"/>.</summary>
    public required SceneObject CaptainBounceAnimator { get; init; }

    public required SceneObject CardPackOpeningFallAnimator { get; init; }

    public required CardClaimPanelManager ClaimCardPanel { get; init; }

    public bool IsClaimPanelAllowed { get; set; } = true;

    private static IReadOnlyList<CaptainDeckCard> Cards => CaptainCardDeckManager.Instance.CaptainDeckCards;

    /// <summary>
    /// The click that brings the next card, as the words under the cards say. Over a level-up card it closes that card
    /// first, as its own button does.
    /// </summary>
    public void OnPassCard()
    {
        var levelUp = CaptainCardAnimationGameObject.CaptainLevelUpAnimationController;
        if (levelUp.Object.Active)
        {
            levelUp.Close();
            return;
        }

        if (_cardPassCount < Cards.Count)
        {
            _pass?.Stop();
            int index = _cardPassCount++;
            _pass = StartRoutine(stop => Pass(Cards[index], stop));
            return;
        }

        if (IsClaimPanelAllowed)
        {
            ClaimCardPanel.Object.Active = true;
            ClaimCardPanel.SetCaptainCardGameObjects(Cards);
        }

        CaptainBounceAnimator.Active = CardPackOpeningFallAnimator.Active = false;
        Object.Active = false;
        _cardPassCount = 0;
    }

    // The back key goes on as a click does: it puts away the level-up card, or brings the next card.
    protected override void OnUpdate()
    {
        if (Input.KeyWentDown(Key.Escape))
            OnPassCard();
    }

    private async Task Pass(CaptainDeckCard card, CancellationToken stop)
    {
        CardPackOpeningFallAnimator.Active = CaptainBounceAnimator.Active = false;
        CaptainCardAnimationGameObject.SetCaptainCardAnimationGameObject(card);
        CardPackOpeningFallAnimator.Active = true;
        await Wait.Seconds(FallSeconds, stop);
        CaptainBounceAnimator.Active = true;
    }
}
