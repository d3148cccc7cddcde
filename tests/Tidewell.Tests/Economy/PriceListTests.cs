/*
 * Holds the maps' props against their price tables, in both directions, and against the sheet that
 * sells them. The first test buys its way through a map with Till.Buy, the path of the sheet's
 * button, so prices, levels and errors come from the running game. The others cover the check for
 * missing prices, the effect of single levels and the values used where a prop has no row. A test
 * starts its own game and disposes of it.
 */
using Tidewell.Content;
using static Tidewell.Tests.Till;

namespace Tidewell.Tests;

public class PriceListTests
{
    private static EconomyManager Economy => EconomyManager.Instance;

    [Theory]
    [InlineData(MapIdentifier.Level1, 26)]
    [InlineData(MapIdentifier.Level2, 154)]
    [InlineData(MapIdentifier.Level3, 380)]
    public void Every_prop_of_a_map_has_its_row_and_can_be_bought_to_its_last_level(MapIdentifier map, int purchasesNeeded)
    {
        using var game = TestGame.On(map);
        // The balances must last for the whole map, because spending more than is held logs an
        // error and the test ends by asserting that there are none.
        SetMoney(1e9);
        Wallet.SourceGem(1000, "test");
        Wallet.SourceKeyCurrency(60, "test");
        var rows = new Dictionary<string, PropEconomyData>();
        // The identifier is the text before the first comma, and Add throws when two rows share
        // one.
        EconomyTable.Load($"Data/{map}/propEconomyDatas")
            .ReadRows(row => rows.Add(row.Split(',')[0], PropEconomyData.Parse(row)));

        int purchases = 0;
        var areas = ActivityAreaManager.Instance.ActivityAreas.OfType<ActivityArea>();
        foreach (var area in areas.Where(area => area.Props.Count > 0))
        {
            // The highest level that any prop of the area asks for opens them all for sale.
            area.ActivityAreaData.ExpansionLevel = area.Props.Max(prop => prop.MinExpansionLevel);
            // Props and sheet entries are paired by position, so both lists must keep the same
            // order.
            foreach (var (prop, entry) in area.Props.Zip(Sheet.GetUpgradableArea(area)!.Props))
            {
                Assert.True(entry is { Name: not "", Description: not "", Icon: not null }, $"{prop.Identifier} lacks a look.");
                // Gem props are not looked up in the table. The others take their row out of the
                // dictionary, and it must hold one price for each level.
                if (prop.CurrencyType != CurrencyType.Hard)
                    Assert.True(rows.Remove(prop.Identifier, out var row) && row.Cost?.Length == prop.MaxLevel, prop.Identifier);

                purchases += BuyToLastLevel(game, prop);
            }

            // Fittings shorten the stay, so it is measured with everything bought and must still
            // be above zero.
            Assert.True(area is DockArea || Economy.GetTimeToSpendInActivityArea(area) > 0);
        }

        // A row left over belongs to no prop of this map.
        Assert.Empty(rows);
        // Whole-number arithmetic from left to right: 26 * 4 / 3 is 34, so Level1 must offer at
        // least 34 purchases.
        Assert.True(purchases >= purchasesNeeded * 4 / 3, $"{purchases} purchases");
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Taken from the game's own list, so a map added there is tested as well.
    /// </summary>
    public static TheoryData<MapIdentifier> Maps => [.. TidewellGame.AllMaps];

    [Theory]
    [MemberData(nameof(Maps))]
    public void Every_map_opens_with_a_full_price_row_for_each_of_its_props(MapIdentifier map)
    {
        using var game = TestGame.On(map);
        game.Run(1);

        Assert.DoesNotContain(game.Errors, error => error.Contains("price row", StringComparison.Ordinal));
    }

    [Fact]
    public void A_prop_with_no_price_row_or_too_few_prices_is_an_error_naming_the_map_and_the_prop()
    {
        using var game = TestGame.On(MapIdentifier.Level2);
        game.Run(1);
        var props = Area(ActivityAreaEnum.Bathroom).Props;
        // Stray has no row at all, while the second Toilet 1 finds the real one but claims more
        // levels than it has prices.
        props.Add(new Sink { Identifier = "Stray", MaxLevel = 3 });
        props.Add(new Toilet { Identifier = "Toilet 1", MaxLevel = 40 });

        Economy.CheckPriceRows();

        // The messages are compared from the map's name on, so whatever the log puts before it
        // does not matter.
        Assert.Equal(
            ["Level2 has no price row for the prop Stray.", "Level2's price row for the prop Toilet 1 has fewer prices than its 40 levels."],
            game.Errors.Select(error => error[error.IndexOf("Level2", StringComparison.Ordinal)..]));
        game.Errors.Clear();
    }

    [Fact]
    public void Levels_add_income_and_fittings_shorten_the_stay()
    {
        using var game = TestGame.On(MapIdentifier.Level1);
        SetMoney(1e6);
        var (bathroom, sink, toilet) = (Area(ActivityAreaEnum.Bathroom), Prop("Sink 1"), Prop("Toilet 1"));

        double stay = bathroom.TotalDuration;
        foreach (var prop in new[] { sink, toilet, sink, Prop("Bathroom Plant") })
        {
            // Both promises are read before the purchase, since buying moves the prop on to the
            // next level and changes them.
            double promisedIncome = Economy.GetPropNextLevelIncome(prop);
            stay -= Economy.GetNextTimeDecrease(prop, bathroom);
            Buy(prop);

            Assert.Equal(promisedIncome, Economy.GetPropIncome(prop));
            // The stay is reduced step by step here, so a small rounding difference is allowed.
            Assert.Equal(stay, Economy.GetTimeToSpendInActivityArea(bathroom), precision: 4);
        }

        Assert.True(stay < bathroom.TotalDuration);
    }

    [Fact]
    public void Props_without_a_row_fall_back_on_fixed_values()
    {
        using var game = TestGame.On(MapIdentifier.Level1);
        var jetSki = new JetSki { Identifier = "IAP_JetSki", MaxLevel = 1, CurrencyType = CurrencyType.Hard };
        var stray = new Sink { Identifier = "Stray", MaxLevel = 3 };

        // At level 0 the prop earns nothing and promises 90, which it earns once it is at level 1.
        Assert.Equal((0, 90), (Economy.GetPropIncome(jetSki), Economy.GetPropNextLevelIncome(jetSki)));
        jetSki.ActivityAreaPropData.Level = 1;
        Assert.Equal((175, 90), (Economy.GetPropCost(jetSki), Economy.GetPropIncome(jetSki)));

        Assert.Equal((0, CurrencyType.Hard), (Economy.GetPropCost(stray), Economy.GetPropertyCurrencyType(stray)));
        Assert.Equal((0, 10), (Economy.GetPropCycleIncome(stray, false), Economy.GetPropCycleIncome(stray, true)));
        Assert.Equal(87, Economy.CalculateLevelUpGem(3, CaptainRarity.Rare, 12.9));
    }

    private static int BuyToLastLevel(TestGame game, ActivityAreaProp prop)
    {
        // Levels a prop already has on a first visit are not bought again, so the count returned
        // covers real purchases only.
        int left = prop.MaxLevel - prop.ActivityAreaPropData.Level;
        for (int i = 0; i < left; i++)
        {
            Assert.True(Economy.GetPropCost(prop) > 0, $"{prop.Identifier} is free.");
            Buy(prop);
            game.Step(2);
        }

        Assert.Equal(prop.MaxLevel, prop.ActivityAreaPropData.Level);
        return left;
    }
}
