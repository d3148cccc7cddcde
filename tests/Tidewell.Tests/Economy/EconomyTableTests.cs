/*
 * Checks how rows of the economy tables become prices, incomes and multipliers. EconomyTable
 * splits the text into lines and hands them to a parser, and it turns a parser's failure into an
 * error that names the table and the line.
 */
namespace Tidewell.Tests;

public class EconomyTableTests
{
    [Fact]
    public void A_prop_row_may_be_long_or_short_and_may_leave_lists_out()
    {
        // Six fields include the delivery reward and five leave it out. An income of "0" reads as
        // no list at all.
        var ship = PropEconomyData.Parse("""Ship 1,"10,20","0","7.5,9",2,25""");
        Assert.Equal([10, 20], ship.Cost!);
        Assert.Null(ship.Income);
        Assert.Equal([7.5, 9], ship.DeliveryReward!);
        Assert.Equal((CurrencyType.KeyCurrency, 25), (ship.CurrencyType, ship.KeyCost));

        var sink = PropEconomyData.Parse("""Sink 1,"0.0","5,7,9",0,0""");
        Assert.Equal([0], sink.Cost!);
        // Income adds up over the levels reached: 5 + 7 = 12 at level 2, and 9 more make 21 at
        // level 3.
        Assert.Equal([0, 12, 21], [sink.IncomeAt(0), sink.IncomeAt(2), sink.IncomeAt(3)]);
        Assert.Null(sink.DeliveryReward);
    }

    [Theory]
    [InlineData("""Sink 1,"1,,2","5",0,0""")]
    [InlineData("""Sink 1,"cheap","5",0,0""")]
    [InlineData("""Sink 1,"1","5",0""")]
    [InlineData("\r")]
    public void A_row_that_cannot_be_read_is_named_by_table_and_line(string row)
    {
        var table = new EconomyTable("Data/Level9/props", $"Header\r\nBench 1,\"1\",\"2\",0,0\r\n\n{row}\n");
        var read = new List<PropEconomyData>();

        var error = Assert.Throws<InvalidDataException>(() => table.ReadRows(line => read.Add(PropEconomyData.Parse(line))));

        Assert.Contains("Data/Level9/props cannot be read at line 4", error.Message);
        Assert.Single(read);
    }

    [Fact]
    public void An_expansion_row_is_half_money_and_half_keys()
    {
        // Five numbers halve to two and two, and the odd 9 lands in neither list.
        var costs = ActivityAreaExpandCostData.Parse("Bathroom,100,250,1,2,9");

        Assert.Equal([100, 250], costs.ExpandSoftCosts);
        Assert.Equal([1, 2], costs.ExpandKeyCosts);
    }

    [Theory]
    [InlineData("1,1.5,2", 0, 0, 0, 0, 1)]
    [InlineData("1,1.5,2", 10, 10, 20, 1.5, 2)]
    [InlineData("1,1.5,2", 15, 10, 20, 1.5, 2)]
    [InlineData("1,1.5,2", 99, 20, 20, 2, 2)]
    [InlineData("1,1,2", 10, 0, 10, 1, 1)]
    public void A_total_level_lies_between_two_multipliers(string multipliers, int total, int from, int to, float now, float next)
    {
        // The second row holds the totals at which the multipliers start, so a total of 15 lies
        // between 10 and 20, with 1.5 now and 2 next.
        var row = ActivityAreaIncrementMultiplierData.Parse($"Bathroom,{multipliers}", "Level,0,10,20");

        Assert.Equal(new MultiplierStep(from, to, now, next, 2), row.StepAt(total));
    }
}
