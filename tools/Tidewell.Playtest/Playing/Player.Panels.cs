/*
 * Answers whichever panel it is handed with the click that a sensible player would make. The
 * panel's type, and often its state, picks the branch; orders, ships, the wheel, packs and events
 * go on to methods of their own, and what no branch claims is closed. Shopping and captains take
 * one small action per call and read the screen afresh at the next, so a purchase or a level-up
 * builds up over several calls.
 */
namespace Tidewell.Playtest;

internal sealed partial class Player
{
    /// <summary>
    /// The guards matter as much as the types: a panel whose guard fails falls through to the
    /// default and is closed, as with a captain's card that cannot level up or a daily reward that
    /// cannot be collected yet.
    /// </summary>
    private void DealWith(UIPanel panel)
    {
        switch (panel)
        {
            case UpgradeableAreaManager sheet:
                Shop(sheet);
                break;
            case InfoPanelManager info when info.ConsentPanel.ActiveInHierarchy:
                ClickNamed(panel, "consent_accept");
                break;
            case LevelUpPanel levelUp when CanLevelUp && TutorialManager.Instance.IsTutorialFinished():
                hand.TryClick(levelUp.PiecedButton.Object);
                break;
            case PiggyPanel piggy when piggy.PiggyTutorialPanelGameObject.ActiveInHierarchy:
                if (!ClickNamed(panel, "SkipButton") && !ClickNamed(panel, "piggy_later"))
                    hand.ClickMiddle();
                break;
            case PiggyPanel piggy when piggy.PiggyAnimationCanvas.ActiveInHierarchy:
                hand.ClickMiddle();
                break;
            case ManagerCardOverviewPanel:
                LevelUpACaptain(panel);
                break;
            case ManagerCardInfoPanel info when info.CurrentCaptain is { } captain && CaptainCardRules.CanLevelUp(captain):
                hand.TryClick(info.LevelUpButton.Object);
                break;
            case OrderPanel orders:
                DealWithOrders(orders);
                break;
            case ShipOrderPanel ships:
                DealWithShips(ships);
                break;
            case WelcomeBackPanel:
                ClickNamed(panel, "CollectButton");
                break;
            case MiniGamePanelDisplay wheel:
                DealWithWheel(wheel);
                break;
            case PackShowdownCanvas showdown:
                DealWithPack(showdown);
                break;
            case LaunchEventPanel launch:
                DealWithEvent(launch);
                break;
            case TimeIsUpPanel:
                ClickNamed(panel, "GoButton");
                break;
            case DailyRewardPanelController daily when daily.CollectButton.Interactable:
                hand.TryClick(daily.CollectButton.Object);
                break;
            default:
                Close(panel);
                break;
        }
    }

    private void Shop(UpgradeableAreaManager sheet)
    {
        var canvas = sheet.UpgradableAreaGameObject;
        if (sheet.IsOpening)
            return;
        // The sheet serves one area, so it is closed when the next purchase belongs to another, as
        // well as when there is nothing to buy.
        if (LevelUpIsNext || IsHomeward || _shopping.NextPurchase is not { } purchase || purchase.Area != sheet.CurrentUpgradeableArea)
        {
            Close(sheet);
            return;
        }

        var tile = canvas.UpgradableAreaPropLayoutGameObject.UpgradableAreaPropGameObjects
            .FirstOrDefault(button => button.Object.ActiveInHierarchy && button.UpgradableAreaProp == purchase.Entry);
        // Buying takes two calls: the first selects the tile, a later one finds it selected and
        // clicks upgrade. A tile that refuses the click is scrolled towards instead.
        if (tile?.IsSelected == true)
            hand.TryClick(canvas.UpgradeButton.Object);
        else if (tile is not null && !hand.TryClick(tile.Object))
            ScrollTo((RectObject)tile.Object);
    }

    /// <summary>Opens the first captain whose cards and tokens pay for a level; with none left the collection is closed.</summary>
    private void LevelUpACaptain(UIPanel overview)
    {
        // With no match the default pair has a null value, which the check below takes as nothing
        // left to level.
        var card = ManagerCardUIManager.Instance.ManagerCards
            .FirstOrDefault(pair => CaptainCardRules.CanLevelUp(pair.Key) && pair.Value.Object.ActiveInHierarchy).Value;
        if (card is null)
            Close(overview);
        else if (!hand.TryClick(card.RectTransform))
            ScrollTo(card.RectTransform);
    }

    private void ScrollTo(RectObject item)
    {
        if (item.FindInParents<ScrollView>()?.Rect.ScreenBounds is not { } window)
            return;
        // Negative turns go right or down. With a window 800 high, an item centred 500 below its
        // middle gives -500 < -400, so -2.
        var way = item.ScreenBounds.Center - window.Center;
        hand.TurnWheel(window.Center, way.X > window.Width / 2 || way.Y < -window.Height / 2 ? -2 : 2);
    }

    private void Close(UIPanel panel)
    {
        if (!ClickNamed(panel, "CloseButton"))
            hand.Press(Key.Escape);
    }

    /// <summary>
    /// Stops at the first button of that name that accepts the click; false means none did, which
    /// lets callers fall back.
    /// </summary>
    private bool ClickNamed(UIPanel panel, string name) =>
        panel.Object.AllInChildren<Button>().Any(button => button.Object.Name == name && hand.TryClick(button.Object));
}
