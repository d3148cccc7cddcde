/*
 * Checks how an order is saved and when it counts as supplied. One test writes OrderPrivateData to
 * JSON and populates an empty instance from it; the other sets SuppliedBoxes by hand and compares
 * the verdict.
 */
using Newtonsoft.Json;

namespace Tidewell.Tests;

public class OrderRecordTests
{
    [Fact]
    public void An_accepted_order_reads_back_with_its_boxes_and_reward()
    {
        var order = new Order(7, new() { [PackageRarity.Common] = 6, [PackageRarity.Rare] = 2 }, OrderDifficulty.Medium, 0.3f)
        {
            CurrencyReward = new CurrencyReward { Cash = 1234.5, Key = 20 },
        };
        // Supplies one rarity only, so SuppliedBoxes differs from Requirements and a mix-up of the
        // two would show.
        order.SuppliedBoxes[PackageRarity.Rare] = 2;
        var saved = new OrderPrivateData { ActiveOrder = order, OrderRenewalStartDate = new DateTime(2026, 12, 29, 10, 0, 0) };

        var read = new OrderPrivateData();
        JsonConvert.PopulateObject(JsonConvert.SerializeObject(saved), read);

        var back = read.ActiveOrder!;
        Assert.Equal((7, OrderDifficulty.Medium, 0.3f), (back.ID, back.OrderDifficulty, back.CashMultiplier));
        Assert.Equal(order.Requirements, back.Requirements);
        Assert.Equal(order.SuppliedBoxes, back.SuppliedBoxes);
        Assert.Equal((1234.5, 20), (back.CurrencyReward.Cash, back.CurrencyReward.Key));
        Assert.True(read.IsRenewing);
        // IsRenewing is not written out, so its true value after reading has to come from the
        // other saved state, here the renewal start date.
        Assert.DoesNotContain("IsRenewing", JsonConvert.SerializeObject(saved));
    }

    [Theory]
    [InlineData(3, 1, 3, 1, true)]
    [InlineData(2, 0, 2, 0, true)]
    [InlineData(3, 1, 3, 0, false)]
    [InlineData(3, 1, 4, 1, false)] // met exactly, not at least
    public void An_order_is_supplied_when_each_rarity_has_exactly_its_boxes(
        int common, int rare, int suppliedCommon, int suppliedRare, bool supplied)
    {
        // A requirement of 0 is met by 0 boxes, so 2 and 0 supplied for 2 and 0 passes.
        var order = new Order(0, new() { [PackageRarity.Common] = common, [PackageRarity.Rare] = rare }, OrderDifficulty.Easy, 0.1f);
        order.SuppliedBoxes[PackageRarity.Common] = suppliedCommon;
        order.SuppliedBoxes[PackageRarity.Rare] = suppliedRare;

        // The method's name is spelt with a dotless ı, so typing it with a plain i does not
        // compile.
        Assert.Equal(supplied, Order.IsOrderSupplıed(order));
    }
}
