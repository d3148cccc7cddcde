namespace Tidewell.Tutorial;

/// <summary>What the goals that teach an area's first expansion share.</summary>
public abstract class ExpansionGoal : TutorialGoal
{
    private const float FingerHeight = 7;

    protected abstract ActivityArea Area { get; }

    protected ActivityAreaGameObject View => ActivityAreaGameObjectManager.Instance.GetActivityAreaGameObject(Area)!;
    protected bool IsExpanded => Area.ActivityAreaData.ExpansionLevel > 0;
    protected bool IsUnderConstruction => Area.ActivityAreaData.IsUnderExpandConstruction;

    /// <summary>While the builders work, the back key and the settings are the player's again.</summary>
    protected static void SetGuiding(bool guiding)
    {
        Tutorial.TutorialInProcess = guiding;
        if (guiding)
            MenuCanvas.Instance.DeactivateSettingsButtonInTutorial();
        else
            MenuCanvas.Instance.ActivateSettingsButton();
    }

    protected void LookAtRoom() => TutorialCamera.MoveTo(View.RoomMesh, WideZoom).Forget();

    protected void TopUpToTheCost()
    {
        double shortfall = EconomyManager.Instance.GetExpandSoftCost(Area) - CurrencyManager.Instance.GetMoney();
        if (shortfall > 0)
            Credit(shortfall, "expand_tutorial");
    }

    protected async Task PointAtExpandPanel(Spotlight spotlight, Func<Task> until)
    {
        // The camera is not the player's here, so no menu may carry it away from the panel.
        Pointers.DisableMainMenuGraphicRayCaster();
        TutorialCamera.DisableCameraControls();
        TutorialCamera.ShowSpotlight(spotlight, View.ExpandPanel.Object);
        await Pointers.Show3DPointer(View.ExpandPanel.Object, until, FingerHeight);
        TutorialCamera.HideSpotlight();
        Pointers.EnableMainMenuGraphicRayCaster();
    }
}
