/*
 * Waits a tenth of a second, zooms wide and says one message; the concrete goals differ just in
 * the message key and mood they pass to the base and in their identifier and ID.
 */
namespace Tidewell.Tutorial;

/// <summary>Opens a map's tutorial with one message.</summary>
public abstract class GreetingGoal(string messageKey, TutorialCharacter mood) : TutorialGoal
{
    public override Task WaitForExecution() => Wait.Milliseconds(100);

    public override Task Execute()
    {
        ZoomWide();
        return SayAndClose(messageKey, mood);
    }
}

public sealed class TutorialLevelTwoStartTutorial() : GreetingGoal("maingame_tutorial_74", TutorialCharacter.Happy)
{
    public override string Identifier => "level2Start_Tutorial";
    public override int ID => 24;
}

public sealed class TutorialLevelFourStartGoal() : GreetingGoal("maingame_tutorial_75", TutorialCharacter.Ambitious)
{
    public override string Identifier => "level4Start_Tutorial";
    public override int ID => 25;
}
