/*
 * Checks how time is written, how it runs with the game's scale, and how stamps follow the server.
 * The simulated clock stops at scale 0, while stamps keep going.
 */
namespace Tidewell.Tests;

public sealed class ClockTests
{
    private static TimeManager Clock => TimeManager.Instance;

    /// <summary>
    /// The last flag keeps zero units after the first one written: 1.00:05:00 gives "1d 00h 05m
    /// 00s" with it and "1d 05m" without. Zero and negative spans give an empty text.
    /// </summary>
    [Theory]
    [InlineData("1.00:05:00", ' ', true, true, "1d 00h 05m 00s")]
    [InlineData("1.00:05:00", ' ', true, false, "1d 05m")]
    [InlineData("00:01:05", ':', false, false, "01:05")]
    [InlineData("00:00:00", ' ', true, true, "")]
    [InlineData("-00:01:05", ' ', true, true, "")]
    public void Countdowns_read_as_they_should(string span, char separator, bool letters, bool carry, string expected) =>
        Assert.Equal(expected, TimeSpan.Parse(span).Format(separator, letters, carry));

    [Fact]
    public void The_clock_follows_game_time_and_does_not_drift_after_weeks()
    {
        using var game = TestGame.Installed();
        game.Launch();
        GameTime.Scale = 0;
        var start = Clock.GetSimulatedOnlineTime();
        game.Step(2);
        Assert.Equal(start, Clock.GetSimulatedOnlineTime());

        const int Month = 30 * 24 * 3600;
        // One step now covers the whole month, 2,592,000 seconds.
        GameTime.Scale = Month * Runtime.StepsPerSecond;
        game.Step();
        var later = Clock.GetSimulatedOnlineTime();
        GameTime.Scale = 1;
        game.Step(3);

        Assert.Equal(Month, (later - start).TotalSeconds, tolerance: 10);
        // Three steps make 50 ms. Seconds held in a float would lose them, since at this size its
        // values lie 0.25 apart.
        Assert.Equal(50, (Clock.GetSimulatedOnlineTime() - later).TotalMilliseconds, tolerance: 1);
    }

    [Fact]
    public void Stamps_stay_on_the_servers_time_after_a_refetch_and_through_a_pause()
    {
        using var game = TestGame.On(MapIdentifier.Level1);
        game.StepAway(TimeSpan.FromSeconds(30));
        // Pausing stops game time, yet the stamp must still match the server clock to within 2 ms.
        GameTime.Scale = 0;
        game.Run(2);

        double expected = (game.Clock.GetUtcNow() - DateTimeOffset.UnixEpoch).TotalMicroseconds;
        Assert.Equal(expected, Clock.GetUnixTimestampInMicroseconds(0), tolerance: 2000);
    }
}
