/*
 * Plays one plane visit in the scene and turns a tap into the open prize panel. StartFlight shows
 * the plane and triggers its animation, then waits for ChangePlaneStatus to report the landing
 * before it counts the stay and triggers the exit. RaiseGoldenPlaneEvent hides the plane, and its
 * event makes the controller wait for the next visit. A tap goes through OnOpenGoldenPlanePanel,
 * and the panel then hides the plane through TogglePlaneModel and CompleteFlight. The landing flag
 * lives in the controller, where StartFlight and ChangePlaneStatus share it.
 */
namespace Tidewell.GoldenPlane;

/// <summary>The golden seaplane: it flies in, lands on the water, waits and takes off; a tap on it opens its prize.</summary>
public sealed class GoldenPlaneGameObject : Component
{
    private const string Flight = "StartFlight";
    private const string Exit = "ExitFlight";
    private static readonly Vector3 ChaseOffset = new(0, -11.25f, 0);

    public required GoldenPlanePanelController GoldenPlanePanelController { get; set; }
    public required BoxCollider TapSelection { get; init; }
    public required SceneObject GoldenPlaneBarCanvas { get; init; }
    public required SceneObject GoldenPlaneRightSideBarButton { get; set; }
    public required Animator Animator { get; init; }
    public required SceneObject GoldenPlaneRoot { get; init; }
    public required SceneObject GoldenPlaneMesh { get; init; }
    /// <summary>
    /// Seconds between the landing and the exit trigger.
    /// </summary>
    public int WaitingTime { get; init; } = 20;
    public required Image CurrencyIcon { get; init; }
    public required Label CurrencyAmountText { get; init; }
    public required Sprite? MoneySprite { get; init; }
    public required Sprite? GemSprite { get; init; }
    public required Sprite? KeySprite { get; init; }
    public required SceneObject SeaPlaneFX { get; init; }
    public required SceneObject WingFX { get; init; }
    public required IReadOnlyList<SceneObject> FoamFX { get; init; }

    private static GoldenPlaneController Controller => GoldenPlaneController.Instance;

    /// <summary>
    /// Separate from the controller's HasPlane: with this one false a visit can still be timed and
    /// its prize set, but no plane appears.
    /// </summary>
    private static bool Flies => GeneralManager.Instance.Description.ShowsGoldenPlane;

    public void TogglePlaneModel(bool state)
    {
        if (!Flies)
            return;

        GoldenPlaneMesh.Active = state;
        GoldenPlaneRoot.Active = state;
        SeaPlaneFX.Active = state;
        GoldenPlaneBarCanvas.Active = state;
        TapSelection.Enabled = state;
        EventBaseManager.Instance.GoldenPlaneButtonToggleEvent.Send(state);
    }

    public async Task StartFlight()
    {
        if (!Flies)
            return;

        TogglePlaneModel(true);
        GoldenPlaneRightSideBarButton.Active = true;
        // Must be cleared before the wait below: a true value left from an earlier visit would end
        // that wait at once, and the stay would be counted during the approach.
        Controller.IsInLanded = false;
        if (UIManager.Instance.OpenPanels.Count == 0)
            AudioManager.Instance.PlayClosableSound(GeneralAudios.GoldenPlane);
        Animator.SetTrigger(Flight);
        await Wait.Until(() => Controller.IsInLanded);
        await Wait.Seconds(WaitingTime);
        Animator.SetTrigger(Exit);
    }

    public void SetGoldenPlaneBar(CurrencyType currencyType, double currencyAmount)
    {
        if (Flies)
            Paint(CurrencyIcon, CurrencyAmountText, currencyType, MoneySprite, GemSprite, KeySprite);
        // Comes after Paint, because the size is taken from the sprite that the icon now holds.
        CurrencyIcon.SetNativeSize();
        CurrencyAmountText.Text = CalcUtils.FormatNumber(currencyAmount);
    }

    /// <summary>The colours of a prize: green money, red gems, yellow keys. Tokens keep what was there.</summary>
    public static void Paint(Image icon, Label text, CurrencyType type, Sprite? money, Sprite? gem, Sprite? key)
    {
        (Sprite? sprite, Color color)? look = type switch
        {
            CurrencyType.Soft => (money, new Color(0, 1, 0, 1)),
            CurrencyType.Hard => (gem, new Color(1, 0, 0, 1)),
            CurrencyType.KeyCurrency => (key, new Color(1, 0.9215686f, 0.0156863f, 1)),
            _ => null,
        };
        if (look is not { } paint)
            return;

        icon.Sprite = paint.sprite;
        text.Color = paint.color;
    }

    public void CompleteFlight()
    {
        AudioManager.Instance.CancelSound(GeneralAudios.GoldenPlane);
        StopChase();
        DisableClickables();
    }

    /// <summary>
    /// TogglePlaneModel does not set the side bar button object itself, so hiding the model alone
    /// is not enough to end a visit.
    /// </summary>
    public void DisableClickables()
    {
        GoldenPlaneBarCanvas.Active = false;
        TapSelection.Enabled = false;
        GoldenPlaneRightSideBarButton.Active = false;
    }

    /// <summary>At landing and at take-off. In the air again, the bar shows what the crews would earn.</summary>
    public void ChangePlaneStatus()
    {
        // A toggle, so it relies on one call at landing and one at take-off. From the false set by
        // StartFlight, the first call gives true and releases the wait there; the second gives
        // false and goes on to the bar.
        Controller.IsInLanded = !Controller.IsInLanded;
        if (Controller.IsInLanded)
            return;

        int crews = LaneManager.Instance.Lanes.Sum(lane => lane.GetRequiredCrewToOperate(false));
        // An income of 50 and 12 crews put 1200 on the bar. Only the bar changes; the prize held
        // by the controller stays as it was.
        SetGoldenPlaneBar(CurrencyType.Soft, 2 * CurrencyDataManager.Instance.CalculateIncome(1) * crews);
    }

    public void StartBubbles()
    {
        foreach (var foam in FoamFX)
            foam.Active = true;
        WingFX.Active = false;
    }

    public void StopBubbles()
    {
        foreach (var foam in FoamFX)
            foam.Active = false;
        WingFX.Active = true;
    }

    public void RaiseGoldenPlaneEvent()
    {
        TogglePlaneModel(false);
        // A trigger that is still set would carry over and start its animation out of turn on the
        // next visit.
        Animator.ResetTrigger(Flight);
        Animator.ResetTrigger(Exit);
        EventBaseManager.Instance.GoldenPlaneEvent.Send();
    }

    public void OnOpenGoldenPlanePanel()
    {
        AudioManager.Instance.CancelSound(GeneralAudios.GoldenPlane);
        StopChase();
        // Must come before the panel opens, because its PreOpen reads this amount.
        Controller.SelectedCurrencyAmount = Controller.CurrentCurrencyAmount;
        GoldenPlanePanelController.OpenGoldenPlanePanel();
    }

    protected override void OnEnabled()
    {
        Object.Active = true;
        TogglePlaneModel(false);
        var hub = EventBaseManager.Instance;
        hub.UIPanelOpenEvent.AddFunction(_ => AudioManager.Instance.MuteSounds(GeneralAudios.GoldenPlane));
        hub.UIPanelCloseEvent.AddFunction(_ => AudioManager.Instance.UnMuteSounds(GeneralAudios.GoldenPlane));
    }

    private void StopChase()
    {
        var chaser = TutorialCameraManager.Instance.CameraChaser;
        chaser.Enabled = false;
        chaser.DestinationOffset = ChaseOffset;
        GoldenPlaneRightSideBarButton.Get<GoldenPlaneButton>()?.StopFocusGoldenPlane();
    }
}
