/*
 * Gives each kind of crew and worker news its own type, with the type arguments fixing what a
 * handler receives. Senders and listeners meet at the instances held by EventBaseManager.
 */
namespace Tidewell.Characters.Events;

// Crew and port workers.

public sealed class WorkerEnterRoomEvent : IEvent<ActivityArea, Character, CharacterIndicator, Vector3>;
public sealed class CrewFinishedWorkingEvent : IEvent<Lane>;
public sealed class CharacterPickupPackageEvent : IEvent<Character>;
public sealed class CharacterPutDownPackageEvent : IEvent<Character>;
public sealed class CreateCharacterEvent : IEvent<Character, bool>;
public sealed class CreatePortWorkerEvent : IEvent<Character>;
/// <summary>
/// Move sends one of the three start events per walk: the box is tested first, then the carrier,
/// and this one is left for plain walks.
/// </summary>
public sealed class StartCharacterMovementEvent : IEvent<Character>;
public sealed class StartCharacterMovementWithBoxEvent : IEvent<Character>;
public sealed class StartCharacterMovementWithCarrierEvent : IEvent<Character>;
/// <summary>
/// Sent when the final turn completes, so a walk replaced before that reports no arrival.
/// </summary>
public sealed class CharacterReachedDestinationEvent : IEvent<Character, WaypointGameObject>;
public sealed class FinishedForkliftWorkEvent : IEvent<Lane>;
public sealed class FinishedForkliftReloadWorkEvent : IEvent<Lane>;
public sealed class CompleteCharacterWorkEvent : IEvent<Lane, Character>;
public sealed class CraneAndLifterGuidingEvent : IEvent<Character>;
public sealed class StartCharacterChangingClothesEvent : IEvent<Character>;
public sealed class CharacterChangeClothesEvent : IEvent<Character>;
public sealed class CharacterDisembarkEvent : IEvent<CharacterGameObject, bool, ShipGameObject>;
public sealed class CharacterEmbarkEvent : IEvent<CharacterGameObject, bool, ShipGameObject>;
