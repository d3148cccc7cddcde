namespace Tidewell.ActivityAreas;

/// <summary>The animator triggers that start and end the use of a kind of prop, on the prop and on its user alike.</summary>
/// <param name="WaitsForClips">Whether the prop's clips say when the use has begun and ended; otherwise both are at once.</param>
public sealed record PropTriggers(string Start, string End, bool WaitsForClips = true)
{
    private static readonly Dictionary<Type, PropTriggers> ByKind = new()
    {
        [typeof(Toilet)] = new("ToiletDoorOpen", "ToiletDoorClose"),
        [typeof(Sink)] = new("SinkTurnOn", "SinkTurnOff"),
        [typeof(Spa)] = new("SaunaSit", "SaunaGetOff"),
        [typeof(Jacuzzi)] = new("JakuziGetIn", "JakuziGetOut"),
        [typeof(Table)] = new("TablePickChair", "TablePushChair"),
        [typeof(Fridge)] = new("FridgeOpenDoor", "FridgeCloseDoor"),
        [typeof(RelaxSeat)] = new("RelaxSeatSit", "RelaxSeatEnd"),
        [typeof(Sunbed)] = new("SunbedStart", "SunbedEnd"),
        [typeof(Bed)] = new("BedLieDown", "BedGetUp"),
        [typeof(SlotMachine)] = new("CasinoMachineInsertCoin", "CasinoMachineGambleEnd"),
        [typeof(IceCreamService)] = new("IceCreamPrepare", "IceCreamFinish"),
        [typeof(Closet)] = new("ChangingClothesStart", "ChangingClothesEnd"),
        [typeof(OpenBuffet)] = new("OpenBuffetStart", "OpenBuffetEnd", WaitsForClips: false),
        [typeof(Kitchen)] = new("KitchenCounterStart", "KitchenCounterEnd", WaitsForClips: false),
    };

    /// <summary>Null for a kind that is used without any animation.</summary>
    public static PropTriggers? Of(ActivityAreaProp prop) => Of(prop.GetType());

    public static PropTriggers? Of(Type kind) => ByKind.GetValueOrDefault(kind);
}
