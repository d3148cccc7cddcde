/*
 * Checks how OrderDataManager.ReadRows turns the comma-separated order table into the settings of
 * one map. The hand-made tables join Header with Row, which starts at its first comma so that each
 * test can put a map name before it. The final test reads the table embedded in the game's
 * assembly with the same method.
 */
namespace Tidewell.Tests;

public class OrderTableTests
{
    /// <summary>
    /// This text matches no full list of columns, so the reader must pass over the first line
    /// without relying on its names.
    /// </summary>
    private const string Header = "Map,Roll,...";

    /// <summary>
    /// Commas part the columns, | parts the difficulties, and $ parts the kinds of produce. Lower
    /// and upper bounds stand in separate columns: in the last two, the second group's second
    /// values, 5 and 6, are the medium bounds for apples.
    /// </summary>
    private const string Row =
        ",0.5,1|2|3,1|1|1,0.4|0.4|0.4,0.6|0.6|0.6,0.1|0.2|0.3,0.2|0.3|0.4,0.1|0.2|0.3,0.3|0.4|0.5,10|20|30,12|22|32,"
        + "2|3|4,4|5|6,1|1|1,2|2|2,1|2|3$4|5|6$7|8|9,2|3|4$5|6|7$8|9|10";

    [Fact]
    public void Each_map_reads_its_own_row_and_a_later_row_of_the_same_map_wins()
    {
        // The commas in ",0.5," limit the replacement to the roll column; the 0.5 that ends a list
        // further on follows a | and stays. The differing rolls then tell which Level5 row was
        // used.
        string table = string.Join('\n', Header, "Level4" + Row, "Level5" + Row.Replace(",0.5,", ",0.7,"),
            "Level5" + Row.Replace(",0.5,", ",0.9,"));

        Assert.Equal(0.5f, OrderDataManager.ReadRows(table, MapIdentifier.Level4)!.ProduceRoll);
        Assert.Equal(0.9f, OrderDataManager.ReadRows(table, MapIdentifier.Level5)!.ProduceRoll);
        // A map without a row gives null, not an exception.
        Assert.Null(OrderDataManager.ReadRows(table, MapIdentifier.Level3));
    }

    [Fact]
    public void A_row_is_read_column_by_column_into_bounds_per_difficulty_and_produce()
    {
        var row = OrderDataManager.ReadRows(Header + "\nLevel4" + Row, MapIdentifier.Level4)!;

        Assert.Equal((5, 6), Bounds(row.ProduceAmounts[OrderDifficulty.Medium][Produces.Apple]));
        Assert.Equal((3, 4), Bounds(row.ProduceAmounts[OrderDifficulty.Hard][Produces.Bread]));
        Assert.Equal((4, 6), Bounds(row.KeyAmounts[OrderDifficulty.Hard]));
        Assert.Equal((20, 22), Bounds(row.TokenAmounts[OrderDifficulty.Medium]));
        Assert.Equal((0.1f, 0.2f), Bounds(row.StoragePercentages[OrderDifficulty.Easy]));
        Assert.Equal([1f, 2f, 3f], row.ProduceChance.Values);
    }

    /// <summary>
    /// The bad row follows a good Level4 row and must still throw, so reading does not stop at the
    /// first match. Map names must match exactly: another case or the bare number is refused,
    /// although Enum.Parse would accept a number.
    /// </summary>
    [Theory]
    [InlineData("Level4,0.5,1|2")] // a list shorter than the difficulties
    [InlineData("Level4,half" + ",1|2|3")]
    [InlineData("")] // an empty line is a row too
    [InlineData("level4" + Row)]
    [InlineData("4" + Row)]
    public void A_malformed_row_fails_the_table(string bad) =>
        Assert.ThrowsAny<Exception>(() => OrderDataManager.ReadRows($"{Header}\nLevel4{Row}\n{bad}", MapIdentifier.Level4));

    [Theory]
    [InlineData(MapIdentifier.Level4)]
    [InlineData(MapIdentifier.Level5)]
    public void The_packaged_table_has_a_sound_row_for_each_map_with_orders(MapIdentifier map)
    {
        var row = OrderDataManager.ReadRows(PackagedTable(), map)!;

        foreach (var difficulty in Enum.GetValues<OrderDifficulty>())
        {
            Assert.InRange(row.StoragePercentages[difficulty].First, 0.01f, row.StoragePercentages[difficulty].Second);
            if (map == MapIdentifier.Level4)
            {
                // Every order pays keys and one of cash or tokens, and so has a look on its pile.
                Assert.InRange(row.TokenAmounts[difficulty].First, 1, row.TokenAmounts[difficulty].Second - 1);
                // Equal key bounds are allowed, whereas the token check above requires the lower
                // bound to stay below the upper.
                Assert.InRange(row.KeyAmounts[difficulty].First, 1, row.KeyAmounts[difficulty].Second);
            }
        }
    }

    private static string PackagedTable()
    {
        var game = typeof(OrderDataManager).Assembly;
        // GetManifestResourceStream returns null for an unknown name, and StreamReader then
        // throws, so renaming the resource fails the test.
        using var stream = game.GetManifestResourceStream("Data/TruckOrderConfig")!;
        return new StreamReader(stream).ReadToEnd();
    }

    private static (T, T) Bounds<T>(Pair<T, T> pair) => (pair.First, pair.Second);
}
