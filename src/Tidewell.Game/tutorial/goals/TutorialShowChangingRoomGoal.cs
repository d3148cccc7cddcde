/*
 * Leads the player to buy a closet, explains the XP panel while it is highlighted, and then leads
 * them to close. The base class supplies the purchase and closing steps, while this one supplies
 * the area, the spotlight and the readiness check.
 */
namespace Tidewell.Tutorial;

/// <summary>The first closet, and what XP is for.</summary>
public sealed class TutorialShowChangingRoomGoal : BuyFirstPropGoal<Closet, ChangingRoomUpgradableArea>
{
    public override string Identifier => "show_changingroom";
    public override int ID => 3;

    protected override ActivityArea Area => ActivityAreaManager.Instance.ChangingRoom;
    protected override Spotlight Spotlight { get; } = new(LightSize: new(1.8f, 1.28f));

    public override async Task Execute()
    {
        FocusOnArea();
        TutorialCamera.DisableCameraControls();
        await LeadToPurchase();

        var xpPanel = ((FTUEUIManager)UIManager.Instance).XpPanel;
        UIManager.Instance.HighlightUI(xpPanel);
        await Say("maingame_tutorial_56", TutorialCharacter.Ambitious);
        await SayAndClose("maingame_tutorial_57");
        UIManager.Instance.RemoveHighlight(xpPanel);

        await LeadToClose();
    }

    protected override async Task WaitUntilReady()
    {
        await Wait.Until(() => Area is not null);
        // Comes second because it reads Area.Props, which would throw while Area is still null.
        await Wait.Until(() => Area.Props.OfType<Closet>().Any());
    }
}
