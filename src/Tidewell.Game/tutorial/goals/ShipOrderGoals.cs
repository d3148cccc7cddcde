namespace Tidewell.Tutorial;

/// <summary>What the ship-order goals share: the harbour, its ship order and its panel.</summary>
public abstract class ShipOrderGoal : TutorialGoal
{
    protected const int GuidedCrate = 2;

    protected static ShipOrderManager Ships => ShipOrderManager.Instance;
    protected static ShipOrderPanel Panel => UIManager.Instance.GetUIPanel<ShipOrderPanel>();
    protected static HarborGameObject Harbour => ActivityAreaGameObjectManager.Instance.HarborGameObject!;
    protected static bool PanelIsOpen => Panel.Object.ActiveInHierarchy;
    protected static bool OrderIsActive => Ships.GetShipOrderState() == ShipOrderState.Active;

    protected static Task WaitClosePanel() => Wait.While(() => PanelIsOpen);

    /// <summary>Gives the player everything back.</summary>
    protected static void Release()
    {
        TutorialCamera.HideSpotlight();
        TutorialCamera.EnableCameraControls();
        Clicks.EnableAllClicker();
        Clicks.ToggleAllUIButtons(true);
    }
}

/// <summary>Once the harbour holds the produce of the third crate, leads into the ship-order panel to fill that crate.</summary>
public sealed class TutorialShipOrderGoal : ShipOrderGoal
{
    private const int SettleMs = 500;
    private const float FingerOnHarbour = 7;

    private static readonly Spotlight HarbourSpotlight = new(LightSize: new(4.53f, 4.816f))
    {
        Dark = new(-65.4f, 29.3f, 31.5f),
        DarkAngles = new(27.91f, 181.688f, 85.943f),
        DarkSize = new(30, 30, 1),
    };

    public override string Identifier => "tutorial_ship_order_goal";
    public override int ID => 33;

    private static CrateOrder? Crate => Ships.ShipOrderData.Data.ShipOrder?.CrateOrders.Find(crate => crate.Index == GuidedCrate);

    private static bool CrateIsFilled => Crate is { } crate && Ships.IsCrateOrderCompleted(crate.Index);

    /// <summary>The harbour's stock of the third crate's produce.</summary>
    public static int GetCurrentAmount() =>
        Ships.ShipOrderData.Data.ShipOrder?.CrateOrders[GuidedCrate] is { } crate
            ? Ships.ShipOrderData.Data.ProduceStocks.GetValueOrDefault(crate.Type)
            : 0;

    /// <summary>The crate can be filled now, so there is something to lead to.</summary>
    private static bool CanGuide => OrderIsActive && !CrateIsFilled && Crate is { } crate && GetCurrentAmount() >= crate.Amount;

    // Filled by the player already, also before a restart, or gone with the ship: then there is nothing to teach.
    private static bool IsMoot => CrateIsFilled || Ships.GetShipOrderState() == ShipOrderState.Cooldown;

    public override async Task WaitForExecution()
    {
        FreePlay();

        // The produce comes as the truck order's reward, which lies at the operation centre until it is clicked: a
        // player who does not know that is shown it, however often it is left there.
        while (!IsMoot && !CanGuide)
        {
            await Wait.Until(() => IsMoot || CanGuide || (OrderPanelSteps.PileWaits && ScreenIsFree));
            if (!IsMoot && !CanGuide)
            {
                await OrderPanelSteps.LeadToThePile(spotlight: null);
                FreePlay();
            }
        }
    }

    public override async Task Execute()
    {
        // The stock may be spent, the crate filled or the ship gone while a panel was open.
        while (!IsMoot)
        {
            await Wait.Until(() => NoPanelIsOpen && !WelcomeBackIsShown && !UpgradeCanvasIsShown);
            if (CanGuide)
            {
                await Guide();
                return;
            }
            await Wait.Until(() => IsMoot || CanGuide);
        }
    }

    private static async Task Guide()
    {
        var view = (ActivityAreaGameObject)Harbour;
        TutorialCamera.MoveTo(view.RoomMesh, WideZoom).Forget();
        Clicks.EnableClicker(view);
        Clicks.ToggleAllUIButtons(false);
        await Wait.Milliseconds(SettleMs);

        TutorialCamera.DisableCameraControls();
        await SayAndClose("maingame_tutorial_97");
        TutorialCamera.ShowSpotlight(HarbourSpotlight, view.FingerTarget);
        TutorialCamera.Activate3dObjectClick();
        await Pointers.Show3DPointer(view.FingerTarget, () => Wait.Until(() => PanelIsOpen || !CanGuide), FingerOnHarbour);
        TutorialCamera.HideSpotlight();

        if (PanelIsOpen && CanGuide)
        {
            var panel = Panel;
            await SayAndClose("maingame_tutorial_93");
            await PointAt(panel.CrateOrderItems[GuidedCrate].Object, FingerPosition.Bottom,
                () => Wait.Until(() => panel.RewardAcceptButton.ActiveInHierarchy || !CanGuide));
            if (CanGuide)
                await PointAt(panel.RewardAcceptButton, FingerPosition.Bottom,
                    () => Wait.Until(() => panel.CrateOrderItems[GuidedCrate].IsCompleted || !CanGuide));
            if (CrateIsFilled)
                await SayAndClose("maingame_tutorial_94");
            if (PanelIsOpen)
                await PointAt(panel.CloseButton.Object, FingerPosition.Bottom, WaitClosePanel);
        }
        Release();
    }
}

/// <summary>Once every crate of the ship is filled, leads to setting sail.</summary>
public sealed class TutorialShipSailGoal : ShipOrderGoal
{
    public override string Identifier => "tutorial_ship_sail_goal";
    public override int ID => 34;

    // The ship has sailed, also before a restart: the panel shows the cooldown and has no sail button.
    private static bool HasSailed => Ships.GetShipOrderState() == ShipOrderState.Cooldown;

    public override Task WaitForExecution()
    {
        FreePlay();
        return Task.CompletedTask;
    }

    public override async Task Execute()
    {
        // The flag of a panel that has closed since is stale, and its sail button cannot be pressed.
        await Wait.Until(() => HasSailed || (PanelIsOpen && Panel.AreAllCratesCompleted));
        if (HasSailed)
            return;

        var panel = Panel;
        await SayAndClose("maingame_tutorial_95");
        await PointAt(panel.PiecedButton.Object, FingerPosition.Bottom,
            () => Wait.Until(() => panel.CooldownPanel.ActiveInHierarchy || !PanelIsOpen));
        if (PanelIsOpen)
            await PointAt(panel.CloseButton.Object, FingerPosition.Bottom, WaitClosePanel);
    }
}
