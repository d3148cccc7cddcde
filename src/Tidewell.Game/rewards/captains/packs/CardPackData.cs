namespace Tidewell.ManagerCards;

/// <summary>One size of captain pack: how long it takes to open and the cards in it.</summary>
public sealed class CardPackData(int id, string description, int cooldown, int count, PackContent packContent)
{
    /// <summary>The pack level's number.</summary>
    public int Id { get; } = id;

    public string Description { get; } = description;

    /// <summary>Hours from the start of its cooldown until it opens for nothing.</summary>
    public int Cooldown { get; } = cooldown;

    public int Count { get; } = count;

    public PackContent PackContent { get; } = packContent;
}

/// <summary>The cards of each rarity in a pack.</summary>
public sealed class PackContent(int common, int rare, int epic)
{
    public int Common { get; } = common;
    public int Rare { get; } = rare;
    public int Epic { get; } = epic;
}
