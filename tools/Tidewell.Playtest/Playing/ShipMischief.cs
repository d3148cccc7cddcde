namespace Tidewell.Playtest;

/// <summary>
/// What a careless player does to the ship orders: double clicks on every button of the ship-order panel, tries the gem
/// paths, fills the guide's crate before the guide leads there, claims a truck order just before the guide brings the
/// first ship, and closes the game at the ship's awkward moments. It tells of each kind of slip the first time.
/// </summary>
internal sealed class ShipMischief(Hand hand, Dice dice, Action<TimeSpan> restart, Action<string>? narrate)
{
    // Closed for the night while the harbour is built, it comes back a few minutes before the builders finish.
    private static readonly TimeSpan BackBeforeTheBuildEnds = TimeSpan.FromMinutes(8);

    // From just before the builders finish the guide waits for the truck orders' panel to close.
    private static readonly TimeSpan HoldBeforeTheBuildEnds = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan LongestHold = TimeSpan.FromMinutes(6);

    private static readonly TimeSpan StayOver = TimeSpan.FromHours(15);
    private static readonly TimeSpan CooldownOver = TimeSpan.FromHours(20);

    // Produce is bought with gems once the waiting ship has no more crates than this left to fill.
    private const int LastCrates = 2;

    private readonly HashSet<string> _restartedAt = [];
    private DateTime? _holdingSince;

    private static ShipOrderManager Ships => ShipOrderManager.Instance;
    private static TutorialManager Tutorial => TutorialManager.Instance;

    /// <summary>Answers whether it took this move.</summary>
    public bool Strike()
    {
        if (!ShipOrderManager.Exists || Look.Map != MapIdentifier.Level5 || Look.FingerTarget is not null || Look.GuideIsShown)
            return false;
        return ClaimBeforeTheGuidesShip() || TryRestart() || FillTheGuidesCrate() || TryTheGemPaths() || FumbleThePanels();
    }

    /// <summary>
    /// Once the guide's crate is filled: buys a crate's missing produce with gems, twice over, once with gems enough and
    /// once with too few. Once the guide is done: calls the next ship early, twice over.
    /// </summary>
    private bool TryTheGemPaths()
    {
        var panel = UIManager.Instance.GetUIPanel<ShipOrderPanel>();
        bool call = Tutorial.IsTutorialFinished() && Ships.GetShipOrderState() == ShipOrderState.Cooldown && !_restartedAt.Contains("call");
        var crate = Tutorial.IsTutorialGoalReached(33) ? CrateToBuy() : null;
        if (!call && crate is null)
            return false;
        if (!panel.Object.ActiveInHierarchy)
        {
            var menu = MenuCanvas.Instance.Object.AllInChildren<Button>().FirstOrDefault(button => button.Object.Name == "ShipOrderButton");
            return Look.TopPanel is null && menu is not null && hand.TryClick(menu.Object);
        }

        if (call)
        {
            _restartedAt.Add("call");
            var button = panel.CooldownPanel.AllInChildren<Button>().FirstOrDefault(each => each.Object.Name == "GetNextShipButton");
            if (button is not null && hand.TryClick(button.Object))
                DoubleClick(button.Object);
            return true;
        }

        _restartedAt.Add(IsAffordable(crate!) ? "try-bought" : "try-short");
        hand.TryClick(panel.CrateOrderItems[crate!.Index].Object);
        hand.Rest(0.5);
        hand.TryClick(panel.RewardAcceptButton);
        hand.Rest(0.5);
        if (UIManager.Instance.GetUIPanel<ShipOrderNotEnoughResourcePanel>() is { Object.ActiveInHierarchy: true } offer)
            BuyTwice(offer);
        return true;
    }

    /// <summary>
    /// With the waiting ship down to its last crates, one that the stock falls short of: first one the gems do not cover,
    /// then a last one that they do, which lets the ship sail. So late, the buying changes little of the play before it.
    /// </summary>
    private CrateOrder? CrateToBuy()
    {
        if (Ships.GetShipOrderState() != ShipOrderState.Active)
            return null;
        var open = Ships.ShipOrder!.CrateOrders.Where(crate => !Ships.IsCrateOrderCompleted(crate.Index)).ToList();
        if (open.Count > LastCrates)
            return null;
        var lacking = open.Where(crate => crate.Amount > Ships.GetStocks(crate.Type)).ToList();
        return (_restartedAt.Contains("try-short") ? null : lacking.Find(crate => !IsAffordable(crate)))
            ?? (_restartedAt.Contains("try-bought") || open.Count > 1 ? null : lacking.Find(IsAffordable));
    }

    private static bool IsAffordable(CrateOrder crate) =>
        (crate.Amount - Ships.GetStocks(crate.Type)) * GemsAUnit(crate.Type) <= CurrencyManager.Instance.GetGems();

    /// <summary>
    /// A double click on the offer to buy the focused crate's missing produce. It tells of the price and of what was
    /// charged, which is the price once when the gems cover it and nothing when they do not.
    /// </summary>
    private void BuyTwice(ShipOrderNotEnoughResourcePanel offer)
    {
        double gems = CurrencyManager.Instance.GetGems();
        var panel = UIManager.Instance.GetUIPanel<ShipOrderPanel>();

        // Once the ship has gone or no crate is in focus, the offer only closes and charges nothing.
        int price = panel.FocusedOrder >= 0 && Ships.GetShipOrderState() == ShipOrderState.Active ? panel.CalculateRequiredGemResource() : 0;
        if (!hand.TryClick(offer.GemButton.Object))
            return;
        hand.ClickAgain(dice.Range(0, 15));
        double charged = gems - CurrencyManager.Instance.GetGems();
        string store = Look.TopPanel is StoreCanvas ? ", sent to the store" : "";
        string fault = charged == (gems >= price ? price : 0) ? "" : $"-{charged}";
        Tell($"double-GemButton{store}{fault}", $"clicked GemButton twice with {gems} gems for {price}, charged {charged}{store}");
    }

    private static int GemsAUnit(Produces produce) => produce switch
    {
        Produces.Bread => 20,
        Produces.Apple => 6,
        _ => 2,
    };

    private static HarborGameObject Harbour => ActivityAreaGameObjectManager.Instance.HarborGameObject!;

    /// <summary>
    /// As the harbour's build ends, the truck orders' panel is held open until the running order can be claimed, and
    /// then claimed, so that its renewal runs as the guide takes over. It gives up after a while.
    /// </summary>
    private bool ClaimBeforeTheGuidesShip()
    {
        var site = ActivityAreaManager.Instance.Harbor.ActivityAreaData;
        if (_restartedAt.Contains("claimed") || !site.IsUnderExpandConstruction || Tutorial.IsTutorialGoalReached(32)
            || Harbour.ExpandPanel.RemainingSeconds > HoldBeforeTheBuildEnds.TotalSeconds)
            return false;

        var now = TimeManager.Instance.GetSimulatedOnlineTime();
        _holdingSince ??= now;
        var panel = UIManager.Instance.GetUIPanel<OrderPanel>();
        if (now - _holdingSince > LongestHold)
        {
            _restartedAt.Add("claimed");
            if (panel.Object.ActiveInHierarchy)
                hand.TryClick(panel.CloseButton.Object);
            return true;
        }

        if (!panel.Object.ActiveInHierarchy)
            return Look.TopPanel is null && MenuCanvas.Instance is LevelFourMainMenu menu && hand.TryClick(menu.OrderButton);
        if (panel.IsSwitchPending)
            return true;
        if (panel.ClaimOrderButton.Object.ActiveInHierarchy && hand.TryClick(panel.ClaimOrderButton.Object))
        {
            Tell("claimed", "claimed a truck order just before the guide's ship");
            hand.Rest(0.5);
            hand.TryClick(panel.CloseButton.Object);
        }
        else if (panel.AcceptOrderButton.Object.ActiveInHierarchy && OrderManager.Instance.OrderData.Data.ActiveOrder is null)
        {
            hand.TryClick(panel.AcceptOrderButton.Object);
        }

        return true;
    }

    /// <summary>Between the guide's ship and its crate goal the player gets there first, with gems where the stock falls short.</summary>
    private bool FillTheGuidesCrate()
    {
        if (!Tutorial.IsTutorialGoalReached(32) || Tutorial.IsTutorialGoalReached(33) || Ships.GetShipOrderState() != ShipOrderState.Active
            || Ships.IsCrateOrderCompleted(2) || !_restartedAt.Add("crate-two"))
            return false;
        narrate?.Invoke("      filled the guide's crate before the guide");

        var menu = MenuCanvas.Instance.Object.AllInChildren<Button>().FirstOrDefault(button => button.Object.Name == "ShipOrderButton");
        var panel = UIManager.Instance.GetUIPanel<ShipOrderPanel>();
        if (!panel.Object.ActiveInHierarchy && (menu is null || !hand.TryClick(menu.Object)))
            return false;
        hand.Rest(1);
        hand.TryClick(panel.CrateOrderItems[2].Object);
        hand.Rest(0.5);
        hand.TryClick(panel.RewardAcceptButton);
        hand.Rest(0.5);
        if (UIManager.Instance.GetUIPanel<ShipOrderNotEnoughResourcePanel>() is { Object.ActiveInHierarchy: true } offer)
            BuyTwice(offer);
        return true;
    }

    private bool FumbleThePanels()
    {
        switch (Look.TopPanel)
        {
            case ShipOrderPanel panel when dice.Chance(0.4f):
                SceneObject[] buttons =
                [
                    .. panel.CrateOrderItems.Select(item => item.Object), panel.RewardAcceptButton, panel.PiecedButton.Object,
                    .. panel.CooldownPanel.AllInChildren<Button>().Select(button => button.Object),
                ];
                var button = buttons.Where(each => each.ActiveInHierarchy).OrderBy(_ => dice.Value).FirstOrDefault();
                if (button is null || dice.Chance(0.2f))
                    hand.Press(Key.Escape);
                else if (hand.TryClick(button))
                    DoubleClick(button);
                return true;
            case ShipOrderNotEnoughResourcePanel offer when dice.Chance(0.5f):
                BuyTwice(offer);
                return true;
            default:
                return false;
        }
    }

    private void DoubleClick(SceneObject button)
    {
        double gems = CurrencyManager.Instance.GetGems();
        hand.ClickAgain(dice.Range(0, 15));
        string store = Look.TopPanel is StoreCanvas ? ", sent to the store" : "";
        Tell($"double-{button.Name}{store}", $"clicked {button.Name} twice with {gems} gems{store}");
    }

    private void Tell(string slip, string words)
    {
        if (_restartedAt.Add(slip))
            narrate?.Invoke("      " + words);
    }

    /// <summary>
    /// In the build, away until just before it ends; between the harbour's collection and the end of the guide's ship; in
    /// the stay with the pile up or not, and in the cooldown; and away past a stay and a cooldown.
    /// </summary>
    private bool TryRestart()
    {
        var harbour = ActivityAreaManager.Instance.Harbor.ActivityAreaData;
        if (harbour.ExpansionLevel > 0 && !Tutorial.IsTutorialGoalReached(32) && _restartedAt.Add("collected"))
        {
            narrate?.Invoke("      closed the game between the harbour's collection and the guide's ship");
            restart(TimeSpan.Zero);
            return true;
        }

        var buildLeft = harbour.IsUnderExpandConstruction
            ? TimeSpan.FromSeconds(Harbour.ExpandPanel.RemainingSeconds) - BackBeforeTheBuildEnds
            : TimeSpan.Zero;
        (string? moment, TimeSpan absence) = 0 switch
        {
            _ when harbour.IsUnderExpandConstruction => ("build", buildLeft > TimeSpan.Zero ? buildLeft : TimeSpan.Zero),
            _ when Ships.GetShipOrderState() == ShipOrderState.Active && Tutorial.IsTutorialFinished() => ("stay-over", StayOver),
            _ when Ships.GetShipOrderState() == ShipOrderState.Active => ("stay", TimeSpan.Zero),
            _ when Ships.GetShipOrderState() == ShipOrderState.Cooldown && Tutorial.IsTutorialFinished() => ("cooldown-over", CooldownOver),
            _ when Ships.GetShipOrderState() == ShipOrderState.Cooldown => ("cooldown", TimeSpan.Zero),
            _ => (null, TimeSpan.Zero),
        };
        if (moment is null || !dice.Chance(0.05f) || !_restartedAt.Add(moment))
            return false;
        restart(absence);
        return true;
    }
}
