/*
 * Runs two buildings through the same pair of goals: one starts the construction, the other
 * unwraps the result. Each WaitForExecution lets the player play freely until the step is possible
 * or has already been taken, and Execute then returns early in the second case. Otherwise Execute
 * takes the camera and taps, shows the expand panel under a spotlight, and calls Release to give
 * everything back. Because the player can act during any await, the state is checked again before
 * the finger is shown.
 */
namespace Tidewell.Tutorial;

/// <summary>What the fourth port's build goals share: the dock's sorting house, then the truck operation centre.</summary>
public abstract class Level4BuildGoal : ExpansionGoal
{
    protected static readonly Spotlight DockSpotlight = new(LightSize: new(1.23f, 1.4f))
    {
        Dark = new(-48.6f, 26.7f, 45.4f),
        LightAngles = new(90, 0, 45),
    };

    protected static readonly Spotlight CenterSpotlight = new(LightSize: new(1.23f, 1.4f))
    {
        Dark = new(-8.2f, 26.7f, 32.6f),
        LightAngles = new(90, 0, 45),
    };

    /// <summary>The player may start or collect before the goal looks, also before a restart; then there is nothing to lead to.</summary>
    protected bool HasBegun => IsUnderConstruction || IsExpanded;

    protected static bool CloudsAreOpen => Clouds.Instance.Revealed;

    protected bool CanStart => ActivityAreaExpansionRequirementManager.Instance.CanExpand(Area);

    /// <summary>
    /// HasExpandPanel is tested first, so the panel is not read on a view that has none.
    /// </summary>
    protected bool ShowsCompleted => View.HasExpandPanel && View.ExpandPanel.Completed.Object.ActiveInHierarchy;

    /// <summary>The camera goes to the sign that the player is to click, wherever the area's own buildings stand.</summary>
    protected void LookAtPanel() => TutorialCamera.MoveTo(View.ExpandPanel.Object, WideZoom).Forget();

    /// <summary>
    /// The start is read from the scene, when the building site appears, and not from the area's
    /// saved data as in HasBegun.
    /// </summary>
    protected Task WaitForExpand() => Wait.Until(() => View.ExpandPanels[0].BuildingParent.ActiveInHierarchy);

    /// <summary>
    /// The finished panel stays until the player clicks it, so its disappearance is the sign that
    /// the building was unwrapped.
    /// </summary>
    protected Task WaitCompleteExpand() => Wait.While(() => View.ExpandPanels[0].Object.ActiveInHierarchy);

    /// <summary>Only the area takes taps, and the camera is the tutorial's.</summary>
    protected void FocusOnArea()
    {
        LookAtPanel();
        Clicks.EnableClicker(View);
        Clicks.ToggleAllUIButtons(false);
        TutorialCamera.DisableCameraControls();
    }

    /// <summary>
    /// Stricter than FocusOnArea, which leaves the area itself clickable: here all clickers go off,
    /// so a Release must follow.
    /// </summary>
    protected void Spotlight(Spotlight spotlight)
    {
        Clicks.DisableAllClickers();
        Clicks.ToggleAllUIButtons(false);
        TutorialCamera.ShowSpotlight(spotlight, View.ExpandPanel.Object);
    }

    /// <summary>
    /// Undoes FocusOnArea and Spotlight together. PointAtExpandPanel restores the main menu but not
    /// the camera controls, so this is needed after it too.
    /// </summary>
    protected static void Release()
    {
        TutorialCamera.HideSpotlight();
        Clicks.EnableAllClicker();
        TutorialCamera.EnableCameraControls();
        Clicks.ToggleAllUIButtons(true);
    }
}

/// <summary>Starts the fourth port's sorting house, the dock's first expansion, and gives its cost back.</summary>
public sealed class TutorialSortingMachineGoal : Level4BuildGoal
{
    public override string Identifier => "sortingmachine_goal";
    public override int ID => 26;

    protected override ActivityArea Area => ActivityAreaManager.Instance.DockArea;

    public override async Task WaitForExecution()
    {
        FreePlay();
        // HasBegun reads the area's data, so the areas must be set up before the waits below can
        // ask for it.
        await Wait.Until(ActivityAreaManager.Instance.AreActivityAreasInitialized);
        await Wait.Until(() => HasBegun || ScreenIsFree);
        await Wait.Until(() => HasBegun || (NoPanelIsOpen && CloudsAreOpen && CanStart));
    }

    public override async Task Execute()
    {
        SetGuiding(false);
        // Things may have changed since WaitForExecution passed, so the conditions are tested
        // again before any control is taken from the player.
        await Wait.Until(() => HasBegun || (CanStart && ScreenIsFree));
        if (HasBegun)
            return;

        // Read before the build can start and kept, so that the give-back below is measured
        // against the price of this expansion.
        float cost = EconomyManager.Instance.GetExpandSoftCost(Area);
        TutorialCamera.DisableCameraControls();
        LookAtPanel();
        View.OpenExpandPanelIndefinitely();
        SetGuiding(true);
        await SayAndClose("maingame_tutorial_76");

        Spotlight(DockSpotlight);
        // The goal is recorded before the player has clicked; the rest of Execute still runs and
        // must reach Release.
        Tutorial.FinishTutorialGoal(this);
        SetGuiding(false);
        // The build may have begun during the message; the finger is then skipped, while Release
        // still clears the spotlight.
        if (!HasBegun)
            await PointAtExpandPanel(DockSpotlight, WaitForExpand);
        Release();

        // Tops the balance up to the cost instead of refunding it: with a cost of 500 and 120
        // left, 380 is credited; with 500 or more left, nothing is.
        double shortfall = cost - CurrencyManager.Instance.GetMoney();
        if (shortfall > 0)
            Credit(shortfall, "expand_tutorial_give_back");
    }
}

/// <summary>Unwraps the finished sorting house.</summary>
public sealed class TutorialSortingMachineCompleteGoal : Level4BuildGoal
{
    public override string Identifier => "sortingmachine_completed_goal";
    public override int ID => 27;

    protected override ActivityArea Area => ActivityAreaManager.Instance.DockArea;

    public override async Task WaitForExecution()
    {
        FreePlay();
        await Wait.Until(ActivityAreaManager.Instance.AreActivityAreasInitialized);
        await Wait.Until(() => IsExpanded || ScreenIsFree);
        // IsExpanded is part of both waits, so a building unwrapped early does not leave the goal
        // waiting for a panel that is gone.
        await Wait.Until(() => IsExpanded || (NoPanelIsOpen && ShowsCompleted));
    }

    public override async Task Execute()
    {
        // Nothing has been taken from the player yet, so returning here needs no Release.
        if (IsExpanded)
            return;

        SetGuiding(false);
        FocusOnArea();
        await SayAndClose("maingame_tutorial_77");
        TutorialCamera.ShowSpotlight(DockSpotlight, View.ExpandPanel.Object);
        Tutorial.FinishTutorialGoal(this);
        SetGuiding(false);
        if (!IsExpanded)
            await PointAtExpandPanel(DockSpotlight, WaitCompleteExpand);
        Release();
    }
}

/// <summary>Starts the truck operation centre, which brings the orders.</summary>
public sealed class TutorialTruckOperationCenterGoal : Level4BuildGoal
{
    public override string Identifier => "truck_operationcenter";
    public override int ID => 28;

    protected override ActivityArea Area => ActivityAreaManager.Instance.OperationCenter!;

    public override async Task WaitForExecution()
    {
        FreePlay();
        await Wait.Until(ActivityAreaManager.Instance.AreActivityAreasInitialized);
        // The clouds must be open and the upgrade canvas away, so that neither covers the sign the
        // camera is about to show.
        await Wait.Until(() => HasBegun || (NoPanelIsOpen && CloudsAreOpen && CanStart && !UpgradeCanvasIsShown));
    }

    public override async Task Execute()
    {
        if (HasBegun)
            return;

        TutorialCamera.DisableCameraControls();
        LookAtPanel();
        // The panel is held open through the message, so that it is still there when the finger
        // comes to point at it.
        View.OpenExpandPanelIndefinitely();
        await SayAndClose("maingame_tutorial_78");

        Spotlight(CenterSpotlight);
        Tutorial.FinishTutorialGoal(this);
        SetGuiding(false);
        if (!HasBegun)
            await PointAtExpandPanel(CenterSpotlight, WaitForExpand);
        Release();
    }
}

/// <summary>Unwraps the finished operation centre.</summary>
public sealed class TutorialTruckOperationCenterCompleteGoal : Level4BuildGoal
{
    public override string Identifier => "truck_operationcenter_complete_goal";
    public const int Id = 29;

    public override int ID => Id;

    protected override ActivityArea Area => ActivityAreaManager.Instance.OperationCenter!;

    public override async Task WaitForExecution()
    {
        FreePlay();
        await Wait.Until(ActivityAreaManager.Instance.AreActivityAreasInitialized);
        // Construction takes its own time; the goal sleeps here until the panel shows the finished
        // state or the area is already expanded.
        await Wait.Until(() => IsExpanded || (NoPanelIsOpen && ShowsCompleted));
    }

    public override async Task Execute()
    {
        if (IsExpanded)
            return;

        // Buttons and camera controls go off here, and Release below turns them on again once the
        // panel has been clicked away.
        FocusOnArea();
        SetGuiding(false);
        TutorialCamera.ShowSpotlight(CenterSpotlight, View.ExpandPanel.Object);
        if (!IsExpanded)
            await PointAtExpandPanel(CenterSpotlight, WaitCompleteExpand);
        Release();
    }
}
