/*
 * Checks how ReadRows turns table text into a config for one map, and whether the packaged Level5
 * rows keep to certain limits. The parsing tests build their text from Header and Row, so a
 * changed column must change in both. The other tests load the embedded tables through Packaged
 * and compute bounds from what was parsed.
 */
namespace Tidewell.Tests;

public sealed class ShipOrderTableTests
{
    private const string Header = "Map,Weights,CrateMin,CrateMax,CashMin,CashMax,KeyMin,KeyMax,CKMin,CKMax,CTMin,CTMax";
    private const string Row = "Level5,1|2|3,3|3|3,6|6|6,1|1|1,2|2|2,0.5|0.5|0.5,1|1|1,0.5,0.5,1,1";

    [Fact]
    public void The_last_row_of_the_map_counts_and_a_table_without_one_gives_none()
    {
        // The replacement changes only the weights cell, so the weights tell which of the two
        // Level5 rows was taken. The rows are parted by a carriage return and line feed, the
        // header by a line feed alone.
        var config = ShipOrderConfig.ReadRows($"{Header}\n{Row}\r\n{Row.Replace("1|2|3", "4|5|6")}", MapIdentifier.Level5)!;

        Assert.Equal([4f, 5f, 6f], config.Probabilities.Values);
        Assert.Equal((3f, 6f), (config.CrateMultipliers[Produces.Tomato].First, config.CrateMultipliers[Produces.Tomato].Second));
        Assert.Null(ShipOrderConfig.ReadRows(Header, MapIdentifier.Level5));
        Assert.Null(ShipOrderConfig.ReadRows($"{Header}\n{Row}", MapIdentifier.Level4));
    }

    /// <summary>
    /// The tails are an empty last line, a weights list of two values instead of three, and a row
    /// that stops after three cells. A valid row stands before each, so one bad row refuses the
    /// whole table.
    /// </summary>
    [Theory]
    [InlineData("\n")]
    [InlineData("\nLevel5,1|2,3|3|3,6|6|6,1|1|1,2|2|2,0.5|0.5|0.5,1|1|1,0.5,0.5,1,1")]
    [InlineData("\nLevel5,1|2|3,3|3|3")]
    public void A_row_that_names_no_map_or_lacks_values_is_refused(string tail) =>
        Assert.Throws<FormatException>(() => ShipOrderConfig.ReadRows($"{Header}\n{Row}{tail}", MapIdentifier.Level5));

    [Fact]
    public void The_fifth_ports_row_asks_for_crates_well_within_the_harbour()
    {
        var config = ShipOrderConfig.ReadRows(Packaged("Data/ShipOrderConfig"), MapIdentifier.Level5)!;

        Assert.All(config.Probabilities.Values, weight => Assert.True(weight > 0));
        var produces = Enum.GetValues<Produces>();
        foreach (var first in produces)
        {
            foreach (var second in produces.Where(other => other != first))
            {
                // Each of the two produces fills three crates, and its share of the pair's weights
                // sets how large they get. With equal weights and a maximum of 3, a crate asks for
                // at most ceiling(3 / 3 * (0.5 * 11)) = 6, and the ship for 3 * (6 + 6) = 36.
                float sum = config.Probabilities[first] + config.Probabilities[second];
                int Largest(Produces produce) =>
                    (int)MathF.Ceiling(config.CrateMultipliers[produce].Second / 3 * (config.Probabilities[produce] / sum * 11));
                int most = 3 * (Largest(first) + Largest(second));
                Assert.True(most <= 50, $"A ship of {first} and {second} may ask for {most}.");
            }
        }
    }

    [Fact]
    public void Every_ordinary_truck_order_of_the_fifth_port_pays_cash_and_every_produce_order_some_produce()
    {
        var row = OrderDataManager.ReadRows(Packaged("Data/TruckOrderConfig"), MapIdentifier.Level5)!;

        Assert.All(row.CashChance.Values, chance => Assert.True(chance >= 1));
        Assert.All(row.ProduceAmounts.Values.SelectMany(amounts => amounts.Values), bounds => Assert.True(bounds.First >= 1));
        Assert.All(row.ProduceProbability.Values, weight => Assert.True(weight > 0));
    }

    private static string Packaged(string name)
    {
        using var stream = typeof(ShipOrderManager).Assembly.GetManifestResourceStream(name)!;
        return new StreamReader(stream).ReadToEnd();
    }
}
