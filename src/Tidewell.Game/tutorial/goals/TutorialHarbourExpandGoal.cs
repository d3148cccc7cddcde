namespace Tidewell.Tutorial;

/// <summary>Starts the last port's harbour, a build of half a day, once the port has the XP for it.</summary>
public sealed class TutorialHarbourExpandGoal : ExpansionGoal
{
    private const int SettleMs = 750;

    private static readonly Spotlight HarbourSpotlight = new(LightSize: new(4.242384f, 2.800589f))
    {
        Dark = new(-71.6f, 27.5f, 21.7f),
    };

    public override string Identifier => "tutorial_harbour_expand_goal";
    public override int ID => 31;

    protected override ActivityArea Area => ActivityAreaManager.Instance.Harbor;

    private HarborGameObject Harbour => (HarborGameObject)View;

    /// <summary>Started, also before a restart, or already built: there is nothing left to lead to.</summary>
    private bool HasBegun => IsUnderConstruction || IsExpanded;

    private bool XpSuffices => CurrencyManager.Instance.GetXp() >= ActivityAreaExpansionRequirementManager.Instance.GetXpRequirement(Area);

    // While another area is being built the start would only show that the builders are busy.
    private static bool BuildersAreFree => ActivityAreaManager.Instance.AreaBeingBuilt() is null;

    public override async Task WaitForExecution()
    {
        FreePlay();
        await Wait.Until(ActivityAreaManager.Instance.AreActivityAreasInitialized);
        await Wait.Until(() => HasBegun || (XpSuffices && BuildersAreFree));
    }

    public override async Task Execute()
    {
        await Wait.Until(() => HasBegun || !WelcomeBackIsShown);
        await Wait.Until(() => HasBegun || (NoPanelIsOpen && !UpgradeCanvasIsShown && BuildersAreFree && XpSuffices));
        if (HasBegun)
            return;

        float cost = EconomyManager.Instance.GetExpandSoftCost(Area);
        if (CurrencyManager.Instance.GetMoney() < cost)
            Credit(cost, "tutorial_harbour_expand");

        TutorialCamera.DisableCameraControls();
        await SayAndClose("maingame_tutorial_90");

        ZoomWide();
        CameraFollowManager.Instance.FocusCamera(Harbour.ExpandTutorialCameraChaseTransform, AreaFocusOffset);
        Clicks.ToggleAllUIButtons(false);
        await Wait.Milliseconds(SettleMs);

        // The expansion flow opens the harbour's panel by itself once the XP is there; a panel closed since is opened
        // again, as the finger would otherwise point at nothing.
        Clicks.EnableClicker(View);
        if (!View.ExpandPanel.Object.Active)
            View.OpenExpandPanelIndefinitely();
        if (!HasBegun)
            await PointAtExpandPanel(HarbourSpotlight, WaitForExpand);

        TutorialCamera.EnableCameraControls();
        Clicks.EnableAllClicker();
        Clicks.ToggleAllUIButtons(true);
    }

    private Task WaitForExpand() => Wait.Until(() => View.ExpandPanels[0].BuildingParent.ActiveInHierarchy);
}
