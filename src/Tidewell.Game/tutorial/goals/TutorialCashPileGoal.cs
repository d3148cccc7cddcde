namespace Tidewell.Tutorial;

/// <summary>Waits for the first delivery and has the player collect its cash pile. The guide's box stays for the next goal.</summary>
public sealed class TutorialCashPileGoal : TutorialGoal
{
    private const float FingerHeight = 10.2f;

    private static readonly Spotlight Spotlight = new(LightSize: new(2.45f, 2.13f));

    public override string Identifier => "tutorial_cashpile_goal";
    public const int Id = 13;

    public override int ID => Id;

    private static CashPileGameObject Pile => LaneGameObjectManager.Instance.Lanes.Values.First().CashPileGameObject;

    public override async Task WaitForExecution()
    {
        ZoomWide();
        await Wait.Until(() => CurrencyManager.Instance.CurrencyData.Data.LanesCashPile.Count > 0);
        await Wait.Until(() => LaneGameObjectManager.Instance.Lanes.Values.FirstOrDefault()?.ShipGameObject is not null);
    }

    public override async Task Execute()
    {
        var pile = Pile;
        await Wait.Until(() => pile.Object.ActiveInHierarchy);
        await SayAndClose("maingame_tutorial_58", TutorialCharacter.Ambitious);
        Tutorial.ToggleLevelOneBoardingAnimation(false);

        // After a restart every area answers clicks again, and an open upgrade canvas would carry the camera away.
        Clicks.DisableAllClickers();
        TutorialCamera.Activate3dObjectClick();
        TutorialCamera.ShowSpotlight(Spotlight, pile.Object);
        await Pointers.Show3DPointer(pile.Object, WaitForUIClick, FingerHeight);

        // The next delivery may refill the pile while the guide speaks, so only this flight is waited for.
        var flight = Wait.While(() => pile.IsBeingMoved);
        await Say("maingame_tutorial_59");
        TutorialCamera.HideSpotlight();
        Pointers.DisableMainMenuGraphicRayCaster();
        TutorialCamera.Disable3dObjectClick();
        await flight;
    }

    private static Task WaitForUIClick()
    {
        var amount = Pile.CashPileCanvas.Object;
        return Wait.While(() => amount.ActiveInHierarchy);
    }
}
