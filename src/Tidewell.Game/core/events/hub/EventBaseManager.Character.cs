/*
 * Adds to the hub the events of workers and other characters: creation, movement, work, packages,
 * clothes and boarding. Property initialisers run while the hub is being made, so listeners can be
 * added before any character exists.
 */
using Tidewell.Characters.Events;

namespace Tidewell;

public sealed partial class EventBaseManager
{
    public WorkerEnterRoomEvent WorkerEnterRoomEvent { get; } = new();
    public CrewFinishedWorkingEvent CrewFinishedWorkingEvent { get; } = new();
    /// <summary>
    /// The lane events have a NewCharacterPickupPackageEvent, which is another type with its own
    /// listeners.
    /// </summary>
    public CharacterPickupPackageEvent CharacterPickupPackageEvent { get; } = new();
    public CharacterPutDownPackageEvent CharacterPutDownPackageEvent { get; } = new();
    public CreateCharacterEvent CreateCharacterEvent { get; } = new();
    public CreatePortWorkerEvent CreatePortWorkerEvent { get; } = new();
    /// <summary>
    /// A movement can start plain, with a box or with a carrier. These are three separate events,
    /// so code that must hear of all three needs a listener on each.
    /// </summary>
    public StartCharacterMovementEvent StartCharacterMovementEvent { get; } = new();
    public StartCharacterMovementWithBoxEvent StartCharacterMovementWithBoxEvent { get; } = new();
    public StartCharacterMovementWithCarrierEvent StartCharacterMovementWithCarrierEvent { get; } = new();
    public CharacterReachedDestinationEvent CharacterReachedDestinationEvent { get; } = new();
    public FinishedForkliftWorkEvent FinishedForkliftWorkEvent { get; } = new();
    public FinishedForkliftReloadWorkEvent FinishedForkliftReloadWorkEvent { get; } = new();
    public CompleteCharacterWorkEvent CompleteCharacterWorkEvent { get; } = new();
    public CraneAndLifterGuidingEvent CraneAndLifterGuidingEvent { get; } = new();
    public StartCharacterChangingClothesEvent StartCharacterChangingClothesEvent { get; } = new();
    public CharacterChangeClothesEvent CharacterChangeClothesEvent { get; } = new();
    public CharacterDisembarkEvent CharacterDisembarkEvent { get; } = new();
    public CharacterEmbarkEvent CharacterEmbarkEvent { get; } = new();
}
