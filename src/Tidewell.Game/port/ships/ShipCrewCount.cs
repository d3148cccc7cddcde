/*
 * Shows one sign at a time above a ship, chosen from the state of its lane. UpdateIndicator works
 * out the sign and SetIndicator shows it, while callers who already know the answer use
 * SetIndicator or EnableBlueBox directly. The crew figures are read afresh from the current
 * strategy's LaneStates at each refresh, so nothing is counted here.
 */
namespace Tidewell.Ships;

/// <summary>The counter above a ship: how many crew are aboard, or why none are wanted.</summary>
public sealed class ShipCrewCount : Component
{
    private const float JiggleSeconds = 0.25f;
    private const float JiggledIconScale = 1.2f;

    public required ShipGameObject ShipGameObject { get; init; }
    public required SceneObject IdleIcon { get; init; }
    public required SceneObject SailingIcon { get; init; }
    public required SceneObject ContainerIcon { get; init; }
    public required SceneObject RedBoxIcon { get; init; }
    public required SceneObject BlueBox { get; init; }
    public required SceneObject RedBox { get; init; }
    public required Label RedBoxText { get; init; }

    public bool LevelOneShipTutorialIsActive { get; set; }

    private Lane Lane => ShipGameObject.Lane!;
    private LaneState State => LaneStateManager.Instance.LaneStateStrategy.LaneStates[Lane];

    public string GetRedBoxText() => RedBoxText.Text;

    /// <summary>
    /// A ship under way keeps the sign it has. Otherwise the lane whose turn it is shows its crew
    /// count, a lane taken out of the queue shows the container, and one still waiting its turn
    /// shows the idle icon.
    /// </summary>
    public void UpdateIndicator()
    {
        if (State.OperationState == OperationState.ShipIncoming)
            return;

        var lanes = LaneStateManager.Instance;
        if (lanes.GetNextLaneToOperate() == Lane)
            SetIndicator(CrewCountStates.Boarding);
        else
            SetIndicator(lanes.IsLaneDequeued(Lane) ? CrewCountStates.Loading : CrewCountStates.Idle);
    }

    public void SetIndicator(CrewCountStates state)
    {
        HideAll();
        // The text is refreshed before the red box appears, so an old count is not shown.
        if (state == CrewCountStates.Boarding)
            SetCrewCount();

        var shown = state switch
        {
            CrewCountStates.Idle => IdleIcon,
            CrewCountStates.Boarding => RedBox,
            CrewCountStates.Sailing => SailingIcon,
            CrewCountStates.Loading => ContainerIcon,
            _ => throw new ArgumentOutOfRangeException(nameof(state), state, null),
        };
        shown.Active = true;
    }

    /// <summary>
    /// Changes only the text, not which sign is visible: 3 aboard of 5 required reads "3/5".
    /// </summary>
    public void SetCrewCount()
    {
        RedBoxText.Text = $"{State.WorkersInWaitingArea}/{Lane.GetRequiredCrewToOperate(false)}";
        if (LevelOneShipTutorialIsActive)
            LevelOneCrewBoardingAnimation();
    }

    public void EnableBlueBox()
    {
        HideAll();
        // On the first map the blue box stays off too, which leaves the ship with no sign.
        BlueBox.Active = GeneralManager.Instance.MapIdentifier != MapIdentifier.Level1;
    }

    private void LevelOneCrewBoardingAnimation()
    {
        TutorialMessageBox.Instance.SyncRedBoWithShip(0, true);
        // The icon does not return to its old size: once the punch ends it is held at 1.2 on each
        // axis.
        RedBoxIcon.PunchScale(Vector3.One, JiggleSeconds)
            .OnComplete(() => RedBoxIcon.LocalScale = new Vector3(JiggledIconScale));
    }

    private void HideAll()
    {
        IdleIcon.Active = false;
        SailingIcon.Active = false;
        ContainerIcon.Active = false;
        RedBox.Active = false;
        BlueBox.Active = false;
    }
}
