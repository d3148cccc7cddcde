/*
 * Lets any welcome-back panel close, greets the player, then moves the camera through two fixed
 * points, one after the other.
 */
namespace Tidewell.Tutorial;

/// <summary>A greeting and a camera tour. No map lists it.</summary>
public sealed class TutorialShowingAroundGoal : TutorialGoal
{
    private const float LegSeconds = 1.5f;

    public override string Identifier => "showing_around";
    public override int ID => 0;

    public override async Task WaitForExecution()
    {
        await Wait.Milliseconds(500);
        if (!WelcomeBackIsShown)
            return;
        await Wait.While(() => WelcomeBackIsShown);
        await Wait.Milliseconds(1000);
    }

    public override async Task Execute()
    {
        await SayAndClose("maingame_tutorial_1");
        // Zero alpha keeps the port visible during the tour although the block canvas is active.
        Pointers.SetOverlayAlpha(0);
        Pointers.BlockCanvas.Object.Active = true;
        await TutorialCamera.MoveTo(-68.40067f, 3.814698e-6f, 13.10414f, LegSeconds);
        await TutorialCamera.MoveTo(-98.13223f, 3.576278e-6f, 12.23875f, LegSeconds);
    }
}
