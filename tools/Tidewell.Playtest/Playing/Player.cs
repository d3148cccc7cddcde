namespace Tidewell.Playtest;

/// <summary>A plain player: follows the finger, collects, claims and buys what is cheapest. It takes no offers and no free packs.</summary>
internal sealed partial class Player(Hand hand)
{
    /// <summary>Whether the journey goes on from the last level to the great port and its events, rather than levelling up.</summary>
    public bool HeadsForPort { get; init; }

    private const double ReadingSeconds = 2;

    private readonly Shopping _shopping = new();

    public bool HasNothingToDo =>
        !Look.IsGuided && Look.Quest?.IsAchieved != true && !_shopping.CanAffordAnything && !LevelUpIsNext && !ShipPanelHasWork && !HarbourPileWaits
        && !WheelHasWork;

    private static bool CanLevelUp => MenuCanvas.Instance is LevelMenu && UIManager.Instance.GetUIPanel<LevelUpPanel>().IsRequirementsMet();

    // The level-up waits for the map's guide, which may still want crates filled from the orders. Only the first port's
    // last goal leads there by itself, and until then its player waits.
    private static bool LevelUpIsNext => CanLevelUp && (TutorialManager.Instance.IsTutorialFinished() || Look.Map == MapIdentifier.Level1);

    /// <summary>Makes one move, or none if it is best to wait.</summary>
    public void Act()
    {
        SeeClaimThrough();
        _shopping.Watch();
        try
        {
            Move();
        }
        finally
        {
            _shopping.Moved();
        }
    }

    private void Move()
    {
        if (!Look.IsSettled)
            return;
        if (Look.GuideWaitsForClick)
            ReadAndClick();
        else if (Look.GuideIsShown)
            return;
        else if (Look.ChestIsShown)
            DealChest(Look.Chest!);
        else if (Look.FingerTarget is { } target && TryFollow(target))
            return;
        else if (Look.RewardIsShown)
            hand.ClickMiddle();
        else if (Look.PackIsOpening)
            DealPackOpening();
        else if (Look.TimeTravel is { } flight)
            hand.TryClick(flight.CloseButton.Object);
        else if (Look.CaptainIsIntroduced)
            ReadAndClick();
        else if (Look.TopPanel is { } panel)
            DealWith(panel);
        else if (!Look.IsGuided)
            PlayFreely();
    }

    /// <summary>Taps a new captain on, then anywhere for the next card, and collects the haul.</summary>
    private void DealChest(ChestUIManager chest)
    {
        if (chest.ClaimPanel.ActiveInHierarchy)
            hand.TryClick(chest.ClaimPanel.FindChild("CollectButton")!);
        else if (chest.NewManagerAnimPanels.FirstOrDefault(IsOnStage) is { } captain)
            hand.TryClick(captain.RectTransform);
        else if (chest.SkipCardButton.Interactable)
            hand.ClickMiddle();
    }

    private static bool IsOnStage(NewManagerAnimPanel panel) =>
        panel.IsUsedForAnimation && !panel.IsPassed && Math.Abs(panel.RectTransform.AnchoredPosition.X) < 20;

    private void ReadAndClick()
    {
        hand.Rest(ReadingSeconds);
        hand.ClickMiddle();
    }

    private bool TryFollow(SceneObject target)
    {
        if (target is RectObject)
            return hand.TryClick(target);

        // A target with a collider of its own is clicked where it shows, as a person would tap it.
        if (target.Find<BoxCollider>() is { Enabled: true } own)
            return hand.TryClick(own);

        // Else the finger hangs over its target, which is clicked there.
        var pixel = Camera.Main!.WorldToScreen(target.Position);
        if (Input.TargetAt(pixel) is not (BoxCollider or Button))
            return false;
        hand.Click(pixel);
        return true;
    }

    private void PlayFreely()
    {
        if (Look.Quest?.IsAchieved == true && hand.TryClick(MenuCanvas.Instance.QuestView.Object))
            return;

        if (Look.DailyGift is { } daily && hand.TryClick(daily))
            return;

        if (Look.CaptainBadgeCounts && hand.TryClick(((LevelThreeMainMenu)MenuCanvas.Instance).ManagerButton))
            return;

        if (TryPlayTheWheel() || TryTravel())
            return;

        if (LevelUpIsNext)
            HeadForNextMap();
        else if (!TryFillOrders() && !TryFillShipOrders())
            RunThePort();
    }

    private void HeadForNextMap()
    {
        if (TutorialManager.Instance.IsTutorialFinished())
            hand.TryClick(((FTUEUIManager)UIManager.Instance).LevelUpCanvasButton.Object);
    }

    private void RunThePort()
    {
        if (_shopping.SiteToClick is { } site)
            hand.Reach(site.ExpandPanel.Object.AllInChildren<Button>()[0]);
        else if (_shopping.PileToCollect is { } pile)
            hand.Reach(pile.BoxCollider);
        else if (_shopping.NextPurchase is { } purchase)
            hand.Reach(purchase.Clicker);
    }
}
