namespace Tidewell.Chests;

/// <summary>A captain's card as the chest screen deals it: face up with its captain and the count it brings.</summary>
public interface IChestCard
{
    RectObject Rect { get; }

    /// <summary>The "+n" badge, which pops up once the card is on stage.</summary>
    RectObject CardAmountBadge { get; }

    Label CardAmountText { get; }

    Captain? Captain { get; }

    void SetCardForChestOpening(Captain captain);
}
