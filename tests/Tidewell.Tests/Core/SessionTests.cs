/*
 * Checks when time away from the game counts as an absence, over pauses, restarts, crashes and a
 * clock that is set back. The tests move the game's clock, then count the offline earnings events
 * or read the saved data. After a relaunch they wait for GeneralManager before they add a
 * listener, and add it before the map is reached, so that the event is not missed.
 */
namespace Tidewell.Tests;

public sealed class SessionTests
{
    private static InGameData Saved => GeneralDataManager.Instance.InGameData;

    /// <summary>
    /// The cases lie a second either side of 300 seconds, and the last sets the clock back an hour.
    /// The first session is already counted, so an absence that counts gives (1, 2) and one that
    /// does not gives (0, 1).
    /// </summary>
    [Theory]
    [InlineData(299, false)]
    [InlineData(301, true)]
    [InlineData(-3600, false)]
    public void Only_more_than_five_minutes_away_earns_and_starts_a_session(int seconds, bool counts)
    {
        using var game = TestGame.On(MapIdentifier.Level2);
        int absences = 0;
        EventBaseManager.Instance.OfflineEarningsCalculatedEvent.AddFunction((_, _) => absences++);

        game.StepAway(TimeSpan.FromSeconds(seconds));
        game.Step(10);

        Assert.Equal(counts ? (1, 2) : (0, 1), (absences, Saved.SharedData.SessionCount));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_clock_set_back_between_sessions_pays_nothing_says_so_and_counts_the_next_absence_from_then()
    {
        using var game = TestGame.On(MapIdentifier.Level2);
        game.Run(5);
        double money = CurrencyManager.Instance.GetMoney();
        int absences = 0;

        game.Close();
        game.Clock.Advance(-TimeSpan.FromDays(1).TotalSeconds);
        game.Launch();
        game.RunUntil(() => GeneralManager.Exists);
        EventBaseManager.Instance.OfflineEarningsCalculatedEvent.AddFunction((_, _) => absences++);
        game.RunUntilOnMap();
        game.Run(2);

        Assert.Equal(0, absences);
        Assert.InRange(CurrencyManager.Instance.GetMoney(), money, double.MaxValue);
        // It is not a full day, because the clock has moved on a little since the game was closed.
        Assert.Contains(game.LogLines, line => line.StartsWith("The clock is 23h 59m", StringComparison.Ordinal));

        // Ten minutes is over the limit only if it is measured from the new, earlier time.
        // Measured from the old visit, the clock would still be most of a day behind.
        game.StepAway(TimeSpan.FromMinutes(10));
        game.Step(10);
        Assert.Equal(1, absences);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void After_a_crash_the_time_just_played_does_not_count_as_time_away()
    {
        using var game = TestGame.On(MapIdentifier.Level1);
        // Plays longer than the session timeout, so a last visit stored only at the start would
        // make the played time look like an absence.
        game.Run(GeneralManager.SESSION_TIMEOUT + 30);

        game.Kill();
        game.Launch();
        game.RunUntil(() => GeneralManager.Exists);

        // The last visit has to be renewed during play, so that a crash loses about a minute at
        // most.
        Assert.InRange((game.Clock.GetUtcNow() - Saved.Data.LastVisit).TotalSeconds, 0, 62);
    }

    [Fact]
    public void Time_away_that_was_collected_is_not_offered_again_after_a_crash()
    {
        using var game = TestGame.On(MapIdentifier.Level2);
        game.CloseAndRestart(TimeSpan.FromHours(1));
        EconomyManager.Instance.GiveOfflineEarnings();
        game.Run(5);

        game.Kill();

        Assert.Equal(0, AbsencesCountedAtLaunch(game));
    }

    [Fact]
    public void Closing_while_the_port_is_still_loading_keeps_the_time_away()
    {
        using var game = TestGame.On(MapIdentifier.Level2);
        game.Close();
        game.Clock.Advance(3600);
        game.Launch();
        game.RunUntil(() => GeneralManager.Exists);
        // Stops between the managers' arrival and the map's, when the hour away has not been
        // announced yet. Closing here must not store the present as the last visit.
        game.Step(3);

        game.Close();

        Assert.Equal(1, AbsencesCountedAtLaunch(game));
    }

    private static int AbsencesCountedAtLaunch(TestGame game)
    {
        int absences = 0;
        game.Launch();
        game.RunUntil(() => GeneralManager.Exists);
        EventBaseManager.Instance.OfflineEarningsCalculatedEvent.AddFunction((_, _) => absences++);
        game.RunUntilOnMap();
        return absences;
    }
}
