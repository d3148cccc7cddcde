using LoungeDrinkService = Tidewell.SocialRooms.Rooms.Lounge.Props.DrinkService;

namespace Tidewell.ActivityAreas;

/// <summary>The round that a visitor makes in a room: its stops in order, each with its share of the room's time.</summary>
public sealed class RoomCircuit
{
    private static readonly RoomCircuit None = new();

    private static readonly RoomCircuit SmallBathroom = new(new(0.7f, typeof(Toilet)), new(0.3f, typeof(Sink)));

    private static readonly RoomCircuit[] Bathrooms =
    [
        SmallBathroom,
        SmallBathroom,
        new(new(0.5f, typeof(Toilet)), new(0.25f, typeof(Sink)), new(0.25f, typeof(Spa), typeof(Jacuzzi))),
    ];

    private static readonly RoomCircuit[] Lounges =
    [
        new(new(0.4f, typeof(RelaxSeat)), new(0.4f, typeof(PoolTable)), new(0.25f, typeof(SlotMachine))),
        new(new(0.5f, typeof(RelaxSeat)), new(0.25f, typeof(PoolTable)), new(0.25f, typeof(SlotMachine), typeof(VendingMachine))),
        new(new(0.5f, typeof(RelaxSeat)), new(0.5f, typeof(Sunbed)), new(0.25f, typeof(SlotMachine), typeof(VendingMachine)),
            new(0.25f, typeof(LoungeDrinkService), typeof(IceCreamService))),
    ];

    private static readonly RoomCircuit[] FoodCourts =
    [
        new(new(0.4f, typeof(Table)), new(0.4f, typeof(OpenBuffet)), new(0.2f, typeof(Kitchen), typeof(Fridge))),
        new(new(0.3f, typeof(Table)), new(0.3f, typeof(Kitchen)), new(0.2f, typeof(Fridge), typeof(OpenBuffet)),
            new(0.2f, typeof(HotDrinkService), typeof(WaterDispenser))),
        new(new(0.3f, typeof(Table)), new(0.3f, typeof(Fridge)), new(0.2f, typeof(OpenBuffet), typeof(Kitchen)),
            new(0.2f, typeof(HotDrinkService), typeof(WaterDispenser))),
    ];

    private readonly Stop[] _stops;

    private RoomCircuit(params Stop[] stops) => _stops = stops;

    /// <summary>The circuit of a room at its present size. A room without one keeps each visitor on one prop.</summary>
    public static RoomCircuit Of(ActivityArea room)
    {
        RoomCircuit[] bySize = room switch { Bathroom => Bathrooms, Lounge => Lounges, FoodCourt => FoodCourts, _ => [] };
        int level = room.ActivityAreaData.ExpansionLevel;
        return level < bySize.Length ? bySize[level] : None;
    }

    /// <summary>0 for a prop that is not on the circuit.</summary>
    public float ShareOf(ActivityAreaProp prop) => IndexOf(prop) is >= 0 and var stop ? _stops[stop].Share : 0;

    public ReadOnlySpan<Stop> StopsAfter(ActivityAreaProp prop) =>
        IndexOf(prop) is >= 0 and var stop ? _stops.AsSpan(stop + 1) : [];

    private int IndexOf(ActivityAreaProp prop)
    {
        for (int stop = 0; stop < _stops.Length; stop++)
        {
            if (_stops[stop].Offers(prop))
                return stop;
        }

        return -1;
    }

    /// <summary>One stop, served equally well by any of its kinds of prop.</summary>
    public sealed class Stop(float share, params Type[] kinds)
    {
        public float Share => share;

        public bool Offers(ActivityAreaProp prop) => Array.IndexOf(kinds, prop.GetType()) >= 0;
    }
}
