/*
 * Holds the player at the operation centre until a supplied order's reward is collected, then
 * gives all input back and leaves a reminder running in the background. WaitForExecution narrows
 * input to the centre, and Execute must follow to undo that, whether or not there is a pile to
 * show. The reminder is not awaited, so the goal can end while it still counts down; opening the
 * order panel during its second delay cancels it through the shared token source.
 */
namespace Tidewell.Tutorial;

/// <summary>Points at the first order's reward pile once its boxes are in, then reminds of the order button when new offers have come.</summary>
public sealed class CompleteOrderGoal : TutorialGoal
{
    private const int BUTTON_POINTER_DELAY = 20;

    private static readonly Spotlight PileSpotlight = new(LightSize: new(2.61f, 2.67f))
    {
        Dark = new(-4, 27, 17.5f),
    };

    private readonly CancellationTokenSource _cancellationTokenSource = new();

    public const string Name = "complete_order";

    public override string Identifier => Name;
    public override int ID => 19;

    private static OrderPrivateData OrderData => OrderManager.Instance.OrderData.Data;
    private static OperationCenterGameObject Center => ActivityAreaGameObjectManager.Instance.OperationCenterGameObject!;
    private static UIPanel Panel => UIManager.Instance.GetUIPanel("OrderPanel");

    /// <summary>Once the reward is claimed, also before a restart, there is no order left to wait for.</summary>
    private static bool IsClaimed => OrderData.ActiveOrder is null;

    public override async Task WaitForExecution()
    {
        TutorialCamera.EnableCameraControls();
        // A missing order passes as well as a supplied one, so a reward claimed early cannot hold
        // the goal up.
        await Wait.Until(() => OrderData.ActiveOrder is not { } order || Order.IsOrderSupplıed(order));
        await Wait.Until(() => !Tutorial.IsExtendedTutorialActive && NoPanelIsOpen);
        TutorialCamera.DisableCameraControls();
        Clicks.EnableClicker(Center);
        Pointers.DisableMainMenuGraphicRayCaster();
        await Wait.Milliseconds(1000);
    }

    public override async Task Execute()
    {
        // Year 1 is that of a default DateTime, so the pile is shown only while no renewal date
        // has been set.
        if (!IsClaimed && OrderData.OrderRenewalStartDate.Year == 1)
            await LeadToThePile();

        // The wait left only the centre tappable, also when there was no pile to lead to.
        Clicks.EnableAllClicker();
        TutorialCamera.EnableCameraControls();
        Pointers.EnableMainMenuGraphicRayCaster();
        WaitAndPointAtOrderButton(_cancellationTokenSource.Token).Forget();
    }

    private static async Task LeadToThePile()
    {
        Pointers.ClearBlock(sortingOrder: 99);
        await OrderPanelSteps.LeadToThePile(PileSpotlight);
        await SayAndClose("maingame_tutorial_86");
        Pointers.SettleBlock();
    }

    private async Task WaitAndPointAtOrderButton(CancellationToken token)
    {
        // The factor of 1000 turns seconds into milliseconds: a frequency of 60 waits 60,000 ms
        // before the watch on the panel begins.
        await Wait.Milliseconds(OrderDataManager.Instance.OrderConfiguration.OrderFrequency * 1000, token);
        using var watch = new CancellationTokenSource();
        CancelIfOrderPanelIsOn(watch.Token).Forget();
        await Wait.Milliseconds(BUTTON_POINTER_DELAY * 1000, token);
        // The 20 seconds have passed, so the watch must stop: from here the pointer has its own
        // wait for the panel.
        watch.Cancel();

        var button = ((LevelFourMainMenu)MenuCanvas.Instance).OrderButton;
        Pointers.Show2dPointerAndDisableAfterTask(button, FingerPosition.Top, WaitForOrderPanel, block: false).Forget();
    }

    private async Task CancelIfOrderPanelIsOn(CancellationToken token)
    {
        await Wait.Until(() => Panel.Object.ActiveInHierarchy, token);
        _cancellationTokenSource.Cancel();
    }

    private static Task WaitForOrderPanel() => Wait.Until(() => Panel.Object.ActiveInHierarchy);
}
