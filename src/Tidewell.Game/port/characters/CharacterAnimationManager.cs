namespace Tidewell.Characters;

/// <summary>Turns the start and the end of a walk, and of a job, into triggers on the character's animator.</summary>
public sealed class CharacterAnimationManager : Singleton<CharacterAnimationManager>
{
    public void TriggerAnimation(Character character, string trigger)
    {
        if (CharacterGameObjectManager.Instance.GetCharacterGameObject(character) is { Object.IsDestroyed: false } body)
            body.Animator.SetTrigger(trigger);
    }

    public async Task OnCharacterReachedDestinationEvent(Character character, WaypointGameObject waypointGameObject)
    {
        // People in a queue would fidget in step if all of them began at once.
        var kind = waypointGameObject.Waypoint;
        if (kind is Waypoint.LoungeWaiting or Waypoint.FoodCourtWaiting or Waypoint.NapRoomWaiting)
            await Wait.Milliseconds(Dice.Looks.Range(0, 6) * Dice.Looks.Range(100, 150), DestroyToken);
        else if (kind == Waypoint.BathroomWaiting)
            await Wait.Milliseconds(Dice.Looks.Range(0, 6) * Dice.Looks.Range(50, 100), DestroyToken);

        TriggerAnimation(character, kind == Waypoint.BathroomWaiting ? "Toilet Waiting" : "Idle");
    }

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
