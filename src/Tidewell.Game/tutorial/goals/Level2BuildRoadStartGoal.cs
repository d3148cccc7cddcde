/*
 * Lets the player roam until enough experience is earned, then borrows the camera to show the
 * operation centre during three messages, and hands it back.
 */
namespace Tidewell.Tutorial;

/// <summary>Announces the second port's road and operation center, which the next goal builds.</summary>
public sealed class Level2BuildRoadStartGoal : TutorialGoal
{
    private const int XP_REQ = 210;
    private const float CloseZoom = 12.8f;

    public override string Identifier => "level_2_build_road_start_goal";
    public override int ID => 35;

    public override Task WaitForExecution()
    {
        TutorialCamera.EnableCameraControls();
        // Both conditions must hold in the same check: 209 XP keeps waiting, and so does 210 with
        // a panel open.
        return Wait.Until(() => NoPanelIsOpen && CurrencyManager.Instance.GetXp() >= XP_REQ);
    }

    public override async Task Execute()
    {
        await Wait.Milliseconds(300);
        TutorialCamera.DisableCameraControls();
        CameraFollowManager.Instance.FocusCamera(ActivityAreaGameObjectManager.Instance.OperationCenterGameObject!.RoomMesh, AreaFocusOffset);
        CameraFollowManager.Instance.ZoomOut(CloseZoom);
        await Wait.Milliseconds(1000);

        await Say("maingame_tutorial_79");
        await Say("maingame_tutorial_80");
        await SayAndClose("maingame_tutorial_81");
        TutorialCamera.EnableCameraControls();
    }
}
