/*
 * Adds the social room events to the hub.
 */
using Tidewell.SocialRooms.Events;

namespace Tidewell;

public sealed partial class EventBaseManager
{
    public SocialRoomUICreateEvent SocialRoomUICreateEvent { get; } = new();
    /// <summary>
    /// Creating the UI has one event for social rooms, but loading game objects has one for each of
    /// six room types, so code that follows all six needs six listeners.
    /// </summary>
    public BathroomGameObjectLoadEvent BathroomGameObjectLoadEvent { get; } = new();
    public ChangingRoomGameObjectLoadEvent ChangingRoomGameObjectLoadEvent { get; } = new();
    public FoodCourtGameObjectLoadEvent FoodCourtGameObjectLoadEvent { get; } = new();
    public LoungeGameObjectLoadEvent LoungeGameObjectLoadEvent { get; } = new();
    public NapRoomGameObjectLoadEvent NapRoomGameObjectLoadEvent { get; } = new();
    public OfficeGameObjectLoadEvent OfficeGameObjectLoadEvent { get; } = new();
}
