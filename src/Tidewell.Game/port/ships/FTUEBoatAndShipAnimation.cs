namespace Tidewell.Ships;

/// <summary>The voyage of the first maps' ship, which grows from a rowing boat to a speed boat to a ship.</summary>
public sealed class FTUEBoatAndShipAnimation : ShipAnimation
{
    public required IReadOnlyList<SceneObject> Paddles { get; init; }

    public void StartBoatAnimation()
    {
        int level = ShipGameObject.DockLevel;
        bool isRowingBoat = level < ShipGameObject.SpeedBoatMinLevel;
        bool isSpeedBoat = !isRowingBoat && level <= ShipGameObject.SpeedBoatMaxLevel;

        SetPaddlesVisibility(isRowingBoat);
        Animator.SetTrigger("Depart");
        Animator.SetInteger("IsBoat", isSpeedBoat ? 0 : 1);
        LaneStateManager.Instance.HasEverDeparted = true;
    }

    public void SetPaddlesVisibility(bool active)
    {
        foreach (var paddle in Paddles)
            paddle.Active = active;
    }

    protected override void StartReturn()
    {
        base.StartReturn();
        EventBaseManager.Instance.ShipComebackEvent.Send(ShipGameObject);
    }
}
