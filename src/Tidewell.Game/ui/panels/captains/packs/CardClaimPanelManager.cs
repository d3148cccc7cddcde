namespace Tidewell.ManagerCards;

/// <summary>The list of every card of an opened pack, at the end of its reveal.</summary>
public sealed class CardClaimPanelManager : Component
{
    /// <summary>As many as the largest pack has captains.</summary>
    public required IReadOnlyList<CaptainCardGameObject> CaptainCardGameObjects { get; init; }

    public void SetCaptainCardGameObjects(IReadOnlyList<CaptainDeckCard> cards)
    {
        foreach (var widget in CaptainCardGameObjects)
            widget.Object.Active = false;
        for (int i = 0; i < cards.Count && i < CaptainCardGameObjects.Count; i++)
            CaptainCardGameObjects[i].SetCardGameObject(cards[i].Captain);
    }

    /// <summary>The claim button, and the back key, which has nowhere else to go from here: the cards are kept and the reveal ends.</summary>
    public void Claim()
    {
        Object.Active = false;
        CaptainCardDeckManager.Instance.CloseReveal();
    }

    protected override void OnUpdate()
    {
        if (Input.KeyWentDown(Key.Escape))
            Claim();
    }
}
