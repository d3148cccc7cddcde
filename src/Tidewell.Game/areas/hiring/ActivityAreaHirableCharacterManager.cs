/*
 * Keeps three records of an area's hired workers in step: the count in its data, its
 * HiredCharacters list and the map from prop to worker. The count doubles as an index into the
 * area's bought hirable props, so hiring fills the next prop and firing empties the last one
 * filled. A worker is created and sent walking first; the destination event later seats them.
 * After an area is created, the same walk is started again for as many workers as its count says.
 */
using Tidewell.SocialRooms.Rooms.Office.Props;

namespace Tidewell.ActivityAreas;

/// <summary>
/// Hires workers who sit at an area's hirable props, and dismisses them again. Only the office's desks take hired
/// workers, and no port has an office, so on every map each hire is refused and nobody is recreated.
/// </summary>
public sealed class ActivityAreaHirableCharacterManager : Singleton<ActivityAreaHirableCharacterManager>
{
    public const string OfficeDeskSit = "OfficeDeskSit";
    public const string OfficeDeskGetOff = "OfficeDeskGetOff";

    /// <summary>The worker given each hirable prop. A dismissed worker stays in its entry until the next hire.</summary>
    private readonly Dictionary<ActivityAreaProp, Character> _activityAreaPropsInUse = [];

    private static EventBaseManager Hub => EventBaseManager.Instance;

    /// <summary>
    /// Null means that no worker was ever sent to the prop. A dismissed worker is still returned,
    /// so a result alone does not prove that the prop is staffed.
    /// </summary>
    public Character? WorkerAt(ActivityAreaProp prop) => _activityAreaPropsInUse.GetValueOrDefault(prop);

    protected override void OnStarted()
    {
        Hub.CharacterReachedDestinationEvent.AddFunction(OnCharacterReachedDestination);
        Hub.ActivityAreaPropUseEvent.AddFunction(OnActivityAreaPropUse);
        Hub.ActivityAreaPostCreateEvent.AddFunction(OnActivityAreaPostCreate);
    }

    /// <summary>
    /// Refuses silently at the area's limit or when money is short; money equal to the cost is
    /// enough.
    /// </summary>
    public void HireCharacter(ActivityArea activityArea, bool withSound)
    {
        var data = activityArea.ActivityAreaData;
        if (data.HiredCharacter >= activityArea.GetMaxHirableCharacters())
            return;

        var wallet = CurrencyManager.Instance;
        float cost = activityArea.HirableCharacterCost;
        if (wallet.GetMoney() < cost)
            return;

        // The label joins the area's class name to a suffix, giving "OfficeCharacterHire" for the
        // office.
        wallet.SinkMoney(cost, activityArea.GetType().Name + "CharacterHire");
        if (withSound)
            AudioManager.Instance.PlaySound(UpgradePanelAudios.Hire);

        // The count before the increment is the new worker's index: with 2 hired, the worker goes
        // to index 2, the third prop, and the count becomes 3. The events follow, so listeners see
        // the new count.
        SendToProp(activityArea, data.HiredCharacter);
        data.HiredCharacter++;
        Hub.ActivityAreaCharacterHireEvent.Send(activityArea);
        Hub.IncomeChangeEvent.Send();
    }

    public void FireCharacter(ActivityArea activityArea, bool withSound)
    {
        var data = activityArea.ActivityAreaData;
        if (data.HiredCharacter <= 0)
            return;

        if (withSound)
            AudioManager.Instance.PlaySound(UpgradePanelAudios.Fire);

        // Lowering the count first turns it into the index of the last hire: 3 becomes 2, the
        // third prop. This relies on the prop list keeping the order it had at the hire.
        data.HiredCharacter--;
        var prop = HirableProps(activityArea)[data.HiredCharacter];
        var worker = _activityAreaPropsInUse[prop];
        ViewOf(prop).Animator?.SetTrigger(OfficeDeskGetOff);
        CharacterGameObjectManager.Instance.DestroyCharacter(worker);
        activityArea.HiredCharacters.Remove(worker);
        Hub.ActivityAreaCharacterFireEvent.Send(activityArea);
        Hub.IncomeChangeEvent.Send();
    }

    /// <summary>Brings back the workers that the area had hired, free of charge.</summary>
    public Task OnActivityAreaPostCreate(ActivityArea activityArea)
    {
        // Filtered once and passed on, so SendToProp need not search the props again for each
        // worker.
        var hirable = HirableProps(activityArea);
        for (int index = 0; index < activityArea.ActivityAreaData.HiredCharacter; index++)
        {
            // With 3 hired but 2 props, indexes 0 and 1 are sent and index 2 is logged and ends
            // the loop, before the list could be read past its end.
            if (index >= hirable.Count)
            {
                Log.Error($"{activityArea.GetType().Name} has {activityArea.ActivityAreaData.HiredCharacter} hired workers but desks for {hirable.Count}");
                break;
            }

            SendToProp(activityArea, index, hirable);
        }

        return Task.CompletedTask;
    }

    public Task OnCharacterReachedDestination(Character character, WaypointGameObject waypoint)
    {
        // The exact type is compared, so a waypoint of a derived class is passed over. The pattern
        // also turns away a null prop and one that takes no hired workers.
        if (waypoint.GetType() == typeof(ActivityAreaPropWaypointGameObject)
            && ActivityAreaGameObjectManager.Instance.GetActivityAreaProp(((ActivityAreaPropWaypointGameObject)waypoint).ActivityAreaPropGameObject) is { CanHireCharacter: true } prop)
        {
            HandleHiredCharacterReachedProp(character, prop).Forget();
        }

        return Task.CompletedTask;
    }

    /// <summary>Seats a hired worker at the prop they have walked to.</summary>
    public Task HandleHiredCharacterReachedProp(Character character, ActivityAreaProp prop)
    {
        var view = ViewOf(prop);
        var bodies = CharacterGameObjectManager.Instance;
        var body = bodies[character];
        if (view.CharacterJoint is { } joint)
        {
            // AddSource returns the index of the new joint, which ChangeConstraint needs to select
            // it. The mesh's height is zeroed before the constraint is switched on; X and Z stay
            // as they were. A prop without a joint skips all this but can still animate.
            int source = body.ParentConstraint.AddSource(joint);
            body.MeshRoot.LocalPosition = body.MeshRoot.LocalPosition with { Y = 0 };
            bodies.ChangeConstraint(body, source);
            body.ParentConstraint.Enabled = true;
        }

        // Worker and desk get the same trigger so that both animate together; a desk without an
        // animator is passed over.
        if (prop.GetType() == typeof(OfficeDesk))
        {
            body.Animator.SetTrigger(OfficeDeskSit);
            view.Animator?.SetTrigger(OfficeDeskSit);
        }

        return Task.CompletedTask;
    }

    /// <summary>Hired workers only sit; a desk's use starts nothing.</summary>
    public Task OnActivityAreaPropUse(ActivityAreaProp prop) => Task.CompletedTask;

    /// <summary>
    /// The index must lie within the hirable props; without a list, they are filtered here.
    /// Assigning through the indexer replaces a dismissed worker's entry, where Add would throw.
    /// </summary>
    private void SendToProp(ActivityArea activityArea, int index, List<ActivityAreaProp>? hirable = null)
    {
        var worker = new Character(index);
        activityArea.HiredCharacters.Add(worker);
        var body = CharacterGameObjectManager.Instance.CreateHiredCharacter(worker);
        var prop = (hirable ?? HirableProps(activityArea))[index];
        _activityAreaPropsInUse[prop] = worker;
        body.CharacterMovement.Move(ViewOf(prop).ActivityAreaPropWaypointGameObject!, isCarryingBox: false, isDrivingCarrier: false);
    }

    /// <summary>The props that seat hired workers, in the area's order: those that can, once bought.</summary>
    private static List<ActivityAreaProp> HirableProps(ActivityArea activityArea) =>
        activityArea.Props.FindAll(prop => prop.CanHireCharacter && prop.IsBought);

    private static ActivityAreaPropGameObject ViewOf(ActivityAreaProp prop) =>
        ActivityAreaGameObjectManager.Instance.GetActivityAreaPropGameObject(prop);
}
