namespace Tidewell.Orders;

/// <summary>A map's rule for what its truck orders pay.</summary>
public interface IOrderRewardStrategy
{
    CurrencyReward Fill(Order order, bool produceRewards);
}
