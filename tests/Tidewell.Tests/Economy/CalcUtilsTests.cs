/*
 * Pins the text CalcUtils makes of an amount and the way it maps a value from one range to
 * another. With decimals the text is cut to two places, without them it is rounded to a whole
 * number. The unit moves up at each factor of a thousand.
 */
namespace Tidewell.Tests;

public class CalcUtilsTests
{
    [Theory]
    [InlineData(double.NaN, "", "")]
    [InlineData(-0.5, "0", "0")]
    [InlineData(12, "12", "12")]
    [InlineData(999.999, "999.99", "1000")]
    [InlineData(1000, "1K", "1K")]
    [InlineData(1150, "1.15K", "1K")]
    [InlineData(1999, "1.99K", "2K")]
    [InlineData(999_999, "999.99K", "1000K")]
    [InlineData(2_500_000, "2.5M", "3M")]
    [InlineData(1e12, "1T", "1T")]
    [InlineData(1e15, "1aa", "1aa")]
    [InlineData(1.234e16, "12.34aa", "12aa")]
    [InlineData(1e18, "1ab", "1ab")]
    [InlineData(5.5e93, "5.5ba", "6ba")]
    [InlineData(-1234, "-1.23K", "-1K")]
    [InlineData(double.PositiveInfinity, "179.76dt", "180dt")]
    public void Amounts_are_written_short(double amount, string withDecimals, string whole)
    {
        // For 1999 the quotient is 1.999, which is cut to 1.99K here and rounded to 2K below.
        Assert.Equal(withDecimals, CalcUtils.FormatNumber(amount, discardFloating: false));
        Assert.Equal(whole, CalcUtils.FormatNumber(amount, discardFloating: true));
    }

    // Each of these lands a hair under its hundredths when divided by its unit; none is shown lower than it is charged.
    [Theory]
    [InlineData(1.15, "1.15")]
    [InlineData(2300, "2.3K")]
    [InlineData(4100, "4.1K")]
    [InlineData(1_150_000, "1.15M")]
    [InlineData(2.3e9, "2.3B")]
    [InlineData(4.1e12, "4.1T")]
    [InlineData(1.15e15, "1.15aa")]
    [InlineData(1999.999, "1.99K")]
    [InlineData(2299.99, "2.29K")]
    public void An_amount_exact_at_two_decimals_is_written_exactly(double amount, string written)
    {
        // The last two rows guard the other side: 1999.999 must stay 1.99K, so the allowance for a
        // hair must not turn into rounding up.
        Assert.Equal(written, CalcUtils.FormatNumber(amount));
    }

    [Fact]
    public void A_value_is_carried_between_ranges_unless_one_has_no_width()
    {
        // A value outside the source range is carried on past the target, not clamped.
        Assert.Equal(150, CalcUtils.Map(15, 0, 10, 0, 100));
        // A width of 0.0005 already counts as none, and the upper end of the target is the answer.
        Assert.Equal(100, CalcUtils.Map(5, 2, 2.0005f, 0, 100));
    }
}
