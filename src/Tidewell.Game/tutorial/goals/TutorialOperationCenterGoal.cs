/*
 * Waits until the player has the XP for the operation center, leads them to build it, then shows
 * its first cash pile. Each stage checks whether the center is expanded or under construction, so
 * a restart resumes at the right point: an expanded center skips everything but the release of the
 * controls. CheckReadyForExpand links the HUD update event to the wait in WaitForExecution through
 * a flag.
 */
namespace Tidewell.Tutorial;

/// <summary>Builds the second port's operation center and shows the first money that its trucks bring.</summary>
public sealed class TutorialOperationCenterGoal : ExpansionGoal
{
    private static readonly Spotlight Spotlight = new(LightSize: new(1.23f, 1.4f))
    {
        LightAngles = new(90, 0, 45),
    };

    private bool _readyForExpand;

    public override string Identifier => "operationcenter_expand";
    public const int Id = 21;

    public override int ID => Id;

    protected override ActivityArea Area => ActivityAreaManager.Instance.OperationCenter!;

    public override async Task WaitForExecution()
    {
        FreePlay();
        await Wait.Until(ActivityAreaManager.Instance.AreActivityAreasInitialized);
        if (!IsExpanded && !IsUnderConstruction)
        {
            EventBaseManager.Instance.UpdateHUDUIEvent.AddFunction(CheckReadyForExpand);
            // Checked once by hand as well, since the XP may already suffice and no further HUD
            // update might come to say so.
            CheckReadyForExpand();
            await Wait.Until(() => _readyForExpand);
        }
        await Wait.Until(() => ScreenIsFree);
    }

    public override async Task Execute()
    {
        if (!IsExpanded)
        {
            LookAtRoom();
            await Wait.Until(() => ScreenIsFree);
            // Construction begun before a restart needs no second purchase, only the wait for its
            // result.
            if (!IsUnderConstruction)
                await LeadToConstruction();

            // The chase would otherwise hold the camera for the whole construction after a restart.
            FreePlay();
            SetGuiding(false);
            await ShowFirstIncome();
        }
        // Both paths end here; this gives back the clicks and camera taken while pointing at the
        // expand panel and showing the pile.
        Clicks.EnableAllClicker();
        TutorialCamera.EnableCameraControls();
    }

    private async Task LeadToConstruction()
    {
        TopUpToTheCost();
        View.OpenExpandPanelIndefinitely();
        await Say("maingame_tutorial_62");
        await SayAndClose("maingame_tutorial_63");

        Clicks.DisableAllClickers();
        Clicks.ToggleAllUIButtons(false);
        await PointAtExpandPanel(Spotlight, WaitForExpand);
    }

    private async Task ShowFirstIncome()
    {
        var center = (FTUEOperationCenterGameObject)View;
        // The room at index 1 turning active is the sign used for finished construction.
        await Wait.Until(() => center.ExpandRooms[1].ActiveInHierarchy);
        await SayAndClose("maingame_tutorial_64");
        TutorialCamera.Camera.Zoom = WideZoom;

        var pile = center.FTUEOperationCenterInboundCalculator.FTUECashPile.CashPileCanvas.Object;
        // Two waits in turn: the pile has to exist before the camera can go to it, and a panel the
        // player has opened meanwhile must be gone before the camera is taken.
        await Wait.Until(() => pile.ActiveInHierarchy);
        await Wait.Until(() => ScreenIsFree);
        TutorialCamera.DisableCameraControls();
        TutorialCamera.MoveTo(pile, WideZoom).Forget();
        SetGuiding(true);
        await SayAndClose("maingame_tutorial_65");
    }

    /// <summary>
    /// Ends when construction becomes visible, not when it is complete; ShowFirstIncome waits for
    /// the rest.
    /// </summary>
    private Task WaitForExpand() => Wait.Until(() => View.ExpandPanels[0].BuildingParent.ActiveInHierarchy);

    // The listener outlives the goal, and an expanded center has no requirement left to look up.
    private void CheckReadyForExpand() =>
        _readyForExpand = IsExpanded
            || CurrencyManager.Instance.GetXp() >= ActivityAreaExpansionRequirementManager.Instance.GetXpRequirement(Area);
}
