namespace Tidewell.Chests;

/// <summary>The cards of one captain in a chest.</summary>
public sealed class CardSlot(int managerId, int managerCardAmount)
{
    public int ManagerID { get; } = managerId;

    public int ManagerCardAmount { get; } = managerCardAmount;
}

/// <summary>A rolled chest: its cards in the order in which the chest screen shows them, and its tokens.</summary>
public sealed class Chest(ChestType chestType, IEnumerable<CardSlot> cardSlots, double tokenAmount)
{
    public ChestType ChestType { get; } = chestType;

    public CardSlot[] CardSlots { get; } = [.. cardSlots];

    public double TokenAmount { get; } = tokenAmount;
}
