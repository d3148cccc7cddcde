namespace Tidewell.ManagerCards;

/// <summary>The cards of one captain in an opened pack, with the captain's progress before and after, for the reveal.</summary>
public sealed class CaptainDeckCard(Captain captain, int cardAmount)
{
    public Captain Captain { get; } = captain;
    public int CardAmount { get; } = cardAmount;
    public int OldXP { get; set; }

    /// <summary>The card XP right after the grant, before any level-up.</summary>
    public int NewXP { get; set; }

    public int OldLevel { get; set; }
    public int NewLevel { get; set; }

    /// <summary>The effect before the grant; for a captain with no level yet, the effect that changes nothing.</summary>
    public float OldEffectFactor { get; set; }
}
