namespace Tidewell.Characters;

/// <summary>Turns the start and the end of a walk, and of a job, into triggers on the character's animator.</summary>
public sealed class CharacterAnimationManager : Singleton<CharacterAnimationManager>
{
    public void TriggerAnimation(Character character, string trigger)
    {
        if (CharacterGameObjectManager.Instance.GetCharacterGameObject(character) is { Object.IsDestroyed: false } body)
            body.Animator.SetTrigger(trigger);
    }

    // Heard at every arrival of everybody, so a queue's pause before it fidgets is a plain call rather than an awaiting method.
    public void OnCharacterReachedDestinationEvent(Character character, WaypointGameObject waypointGameObject)
    {
        var kind = waypointGameObject.Waypoint;
        string trigger = kind == Waypoint.BathroomWaiting ? "Toilet Waiting" : "Idle";
        if (PauseBeforeFidgeting(kind) is not { } milliseconds)
        {
            TriggerAnimation(character, trigger);
            return;
        }

        Wait.AfterSeconds(
            milliseconds / 1000.0,
            static settled => settled.Manager.TriggerAnimation(settled.Character, settled.Trigger),
            (Manager: this, Character: character, Trigger: trigger),
            DestroyToken);
    }

    // People in a queue would fidget in step if all of them began at once.
    private static int? PauseBeforeFidgeting(Waypoint kind) => kind switch
    {
        Waypoint.LoungeWaiting or Waypoint.FoodCourtWaiting or Waypoint.NapRoomWaiting =>
            Dice.Looks.Range(0, 6) * Dice.Looks.Range(100, 150),
        Waypoint.BathroomWaiting => Dice.Looks.Range(0, 6) * Dice.Looks.Range(50, 100),
        _ => null,
    };

    protected override void OnStarted()
    {
        var hub = EventBaseManager.Instance;
        hub.CharacterReachedDestinationEvent.AddFunction(OnCharacterReachedDestinationEvent);
        TriggerOn(hub.StartCharacterMovementEvent, "Walk");
        TriggerOn(hub.StartCharacterMovementWithCarrierEvent, "DriveCarrier");
        TriggerOn(hub.StartCharacterMovementWithBoxEvent, "BoxCarryWalk");
        TriggerOn(hub.StartCharacterChangingClothesEvent, "Changing Clothes");
        TriggerOn(hub.CraneAndLifterGuidingEvent, "CraneGuiding");
        TriggerOn(hub.UseCraneEvent, "UsingCrane");
        TriggerOn(hub.UseLifterEvent, "UsingLifter");
        TriggerOn(hub.UseFirstForkliftEvent, "UsingForklift1");
        TriggerOn(hub.UseSecondForkliftEvent, "UsingForklift2");
    }

    private void TriggerOn(IEvent<Character> cause, string trigger) =>
        cause.AddFunction(character => TriggerAnimation(character, trigger));
}
