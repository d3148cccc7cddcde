/*
 * Guides the bathroom expansion in two halves, LeadToConstruction and LeadToCollection, with
 * unguided play between them while the build runs. Execute checks the state of the area before
 * each half and skips a half that the player has already done. Each half ends on what the scene
 * shows, the construction area or the closed expand panel.
 */
namespace Tidewell.Tutorial;

/// <summary>Expands the second port's bathroom, from the first click on its sign to unwrapping the new room.</summary>
public sealed class TutorialExpandGoal : ExpansionGoal
{
    private static readonly Spotlight StartSpotlight = new(LightSize: new(1.23f, 1.4f))
    {
        Dark = new(-16.2f, 31, 28.8f),
        LightAngles = new(90, 0, 45),
    };

    private static readonly Spotlight CollectSpotlight = new(LightSize: new(1.285f, 1.43f))
    {
        Dark = new(-13.1f, 27.5f, 25.7f),
    };

    public override string Identifier => "tutorial_expand_goal";
    public override int ID => 17;

    protected override ActivityArea Area => ActivityAreaManager.Instance.Bathroom;

    /// <summary>
    /// Counts a finished build too, so an area already expanded skips LeadToConstruction as well.
    /// </summary>
    private bool HasBegun => IsUnderConstruction || IsExpanded;

    public override async Task WaitForExecution()
    {
        await Wait.Milliseconds(100);
        Tutorial.IsExpandTutorialStarted = true;
    }

    // The player can start and collect the expansion unguided, so every wait also ends when that has happened.
    public override async Task Execute()
    {
        TutorialCamera.EnableCameraControls();
        await Wait.Until(ActivityAreaManager.Instance.AreActivityAreasInitialized);
        await Wait.Until(() => HasBegun || ActivityAreaExpansionRequirementManager.Instance.CanExpand(Area));
        // The screen must be free at both ends of the pause: a panel that opens 300 ms in and is
        // still open at 500 ms sends the loop round again.
        do
        {
            await Wait.Until(() => ScreenIsFree);
            await Wait.Milliseconds(500);
        }
        while (!ScreenIsFree);

        if (!HasBegun)
            await LeadToConstruction();

        TutorialCamera.EnableCameraControls();
        SetGuiding(false);

        // An upgrade canvas that is still sliding away would release the camera just after the goal took it.
        await Wait.Until(() => IsExpanded || (ScreenIsFree && View.ExpandPanel.Completed.Object.ActiveInHierarchy));
        // Set as soon as the build is ready or already unwrapped, before the collection is guided.
        Tutorial.TutorialData.SharedData.isExpandTutorialCompleted = true;
        if (!IsExpanded)
            await LeadToCollection();
    }

    private async Task LeadToConstruction()
    {
        TopUpToTheCost();
        Tutorial.TutorialData.SharedData.isExpandTutorialStart = true;
        TutorialCamera.DisableCameraControls();
        LookAtRoom();
        View.OpenExpandPanelIndefinitely();
        await Say("maingame_tutorial_66");
        await SayAndClose("maingame_tutorial_67");
        await PointAtExpandPanel(StartSpotlight, WaitStartExpand);
    }

    private async Task LeadToCollection()
    {
        SetGuiding(true);
        Clicks.EnableClicker(View);
        Clicks.ToggleAllUIButtons(false);
        TutorialCamera.DisableCameraControls();
        LookAtRoom();
        await SayAndClose("maingame_tutorial_68");

        Tutorial.TutorialData.Data.Record(this);
        // Checked again because the player may have unwrapped the room while the line was on
        // screen.
        if (!IsExpanded)
            await PointAtExpandPanel(CollectSpotlight, WaitCompleteExpand);
        FreePlay();
    }

    private Task WaitStartExpand() => Wait.Until(() => View.ConstructionArea.ActiveInHierarchy);

    private Task WaitCompleteExpand() => Wait.While(() => View.ExpandPanels[0].Object.ActiveInHierarchy);
}
