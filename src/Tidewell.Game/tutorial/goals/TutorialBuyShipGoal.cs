/*
 * Greets the player, guides a purchase in the dock area through the inherited LeadToPurchase and
 * LeadToClose, then grants the starting keys. WaitUntilReady waits for the areas to be
 * initialised.
 */
namespace Tidewell.Tutorial;

/// <summary>Welcomes a new player, who buys the first boat and is given the first keys.</summary>
public sealed class TutorialBuyShipGoal : BuyFirstPropGoal<DockAreaProp, DockAreaUpgradeableArea>
{
    private const int InitialKeys = 75;

    public override string Identifier => "buy_ship";
    public override int ID => 1;

    protected override ActivityArea Area => ActivityAreaManager.Instance.DockArea;
    /// <summary>
    /// Looked up afresh on each read through lane 0, so that lane and its game object must exist by
    /// then.
    /// </summary>
    protected override SceneObject FingerTarget => LaneGameObjectManager.Instance.GetLaneGameObject(LaneManager.Instance.GetLane(0)).DockArea.Object;
    protected override float FingerHeight => 3.5f;

    protected override Spotlight Spotlight { get; } = new(LightSize: new(1.7245f, 1.87f))
    {
        Dark = new(-45.35f, 38.4f, 31.5f),
        LightAngles = new(90, 0, 0),
    };

    public override async Task Execute()
    {
        await Say("maingame_tutorial_1");
        FocusOnArea();
        Pointers.BlockCanvas.Object.Active = false;
        Pointers.SetOverlayAlpha(0.5f);
        await SayAndClose("maingame_tutorial_6");

        Pointers.DisableMainMenuGraphicRayCaster();
        await LeadToPurchase();
        await LeadToClose();
        // Granted only once LeadToClose has completed, so a run that ends during the purchase has
        // given no keys.
        CurrencyManager.Instance.SourceKeyCurrency(InitialKeys, "initial", isInstant: true);
    }

    protected override Task WaitUntilReady() => Wait.Until(ActivityAreaManager.Instance.AreActivityAreasInitialized);
}
