using Newtonsoft.Json;

namespace Tidewell.ShipOrders;

/// <summary>A ship at the harbour asking for six crates, then the empty berth until the next one.</summary>
public sealed class ShipOrder
{
    private const int DURATION_MIN = 876;
    private const int DURATION_MAX = 876;
    private const int COOLDOWN_MIN = 240;
    private const int COOLDOWN_MAX = 240;

    public ShipOrder(CurrencyReward currencyReward, List<CrateOrder> crateOrders, List<Produces> produces, List<Produces> nextOrderProduces)
    {
        CurrencyReward = currencyReward;
        CrateOrders = crateOrders;
        Produces = produces;
        NextOrderProduces = nextOrderProduces;
        StartDate = TimeManager.Instance.GetSimulatedOnlineTime();
        Duration = Dice.Rules.Range(DURATION_MIN, DURATION_MAX + 1);
        Cooldown = Dice.Rules.Range(COOLDOWN_MIN, COOLDOWN_MAX + 1);
    }

    // The save sets every value itself, the dates and stay included.
    [JsonConstructor]
    private ShipOrder()
    {
    }

    /// <summary>Its number among the ship orders made on this device.</summary>
    public int ID { get; set; }

    /// <summary>How long the ship stays, in minutes.</summary>
    public int Duration { get; set; }

    /// <summary>How long the berth then stays empty, in minutes.</summary>
    public int Cooldown { get; set; }

    public DateTime StartDate { get; set; }

    /// <summary>When the ship sailed; year 1 while it is in.</summary>
    public DateTime CompletionDate { get; set; }

    public List<CrateOrder> CrateOrders { get; set; } = [];

    /// <summary>The filled crates' indices, in the order they were filled.</summary>
    public List<int> CompletedCrates { get; set; } = [];

    /// <summary>The two produces this ship asks for.</summary>
    public List<Produces> Produces { get; set; } = [];

    /// <summary>The two the next ship will ask for, shown while the berth is empty.</summary>
    public List<Produces> NextOrderProduces { get; set; } = [];

    /// <summary>Keys and tokens for all six crates.</summary>
    public CurrencyReward CurrencyReward { get; set; } = new();

    [JsonIgnore]
    public bool HasSailed => CompletionDate.Year != 1;

    /// <summary>When the stay ended: the sailing, or the end of its time.</summary>
    [JsonIgnore]
    public DateTime EndDate => HasSailed ? CompletionDate : StartDate.AddMinutes(Duration);
}
