/*
 * Supplies the area, spotlight and start condition with which the inherited goal guides a toilet
 * purchase.
 */
namespace Tidewell.Tutorial;

/// <summary>The bathroom's first toilet.</summary>
public sealed class TutorialBuyToiletGoal : BuyFirstPropGoal<Toilet, BathRoomUpgradableArea>
{
    public override string Identifier => "buy_toilet_goal";
    public override int ID => 4;

    protected override ActivityArea Area => ActivityAreaManager.Instance.Bathroom;
    protected override Spotlight Spotlight { get; } = new(LightSize: new(1.62f, 1.7f));

    protected override async Task WaitUntilReady()
    {
        // GetLane(0) needs a lane in the list.
        await Wait.Until(() => LaneManager.Instance.Lanes.Count > 0);
        var lane = LaneManager.Instance.GetLane(0);
        // A lane with no game object yet yields null here, so the wait goes on instead of
        // throwing.
        await Wait.Until(() => LaneGameObjectManager.Instance.Lanes.GetValueOrDefault(lane)?.ShipGameObject is not null);
        await Wait.While(() => WelcomeBackIsShown);
        await Wait.Milliseconds(1500);
    }
}
