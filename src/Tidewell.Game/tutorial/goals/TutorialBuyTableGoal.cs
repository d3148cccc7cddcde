/*
 * Runs the inherited purchase for the food court, then starts the boarding animation and leaves a
 * message up as it ends.
 */
namespace Tidewell.Tutorial;

/// <summary>The food court's first table. It leaves the guide on screen, counting the crew aboard.</summary>
public sealed class TutorialBuyTableGoal : BuyFirstPropGoal<Table, FoodCourtUpgradableArea>
{
    public override string Identifier => "buy_table_goal";
    public override int ID => 5;

    protected override ActivityArea Area => ActivityAreaManager.Instance.FoodCourt;
    protected override Spotlight Spotlight { get; } = new(LightSize: new(1.4f, 1.7f));

    public override async Task Execute()
    {
        await base.Execute();
        Tutorial.ToggleLevelOneBoardingAnimation(true);
        // Not awaited, so Execute completes while the message still waits for input.
        TutorialMessageBox.Instance
            .DisplayMessageAndWaitForInput("maingame_tutorial_87", CharacterPosition.Right, dotAnimation: true, TutorialCharacter.Happy)
            .Forget();
    }

    protected override async Task WaitUntilReady()
    {
        // The pause comes first, so a welcome-back screen that appears within it is still waited
        // out.
        await Wait.Milliseconds(500);
        await Wait.While(() => WelcomeBackIsShown);
    }
}
