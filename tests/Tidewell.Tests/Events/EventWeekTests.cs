/*
 * Pins down the pure date arithmetic of the weekly event without starting a game: whether a moment
 * is inside the window, which map it gets, and when the next opening or closing falls. Moments are
 * written as text and parsed by one helper, with the limits tested to the second.
 */
using System.Globalization;

namespace Tidewell.Tests;

/// <summary>The weekly window of the event maps and the map each window uses.</summary>
public class EventWeekTests
{
    private static readonly MapIdentifier[] Rotation = [MapIdentifier.Egypt, MapIdentifier.Hawaii];

    /// <summary>
    /// The opening second belongs to the window and the closing second does not: 09:59:59 is shut,
    /// 10:00:00 open, 13:59:59 open, 14:00:00 shut.
    /// </summary>
    public static TheoryData<string, MapIdentifier> Moments => new()
    {
        { "2026-06-03 12:00:00", MapIdentifier.Port },
        { "2026-06-04 09:59:59", MapIdentifier.Port },
        { "2026-06-04 10:00:00", MapIdentifier.Hawaii },
        { "2026-06-07 23:00:00", MapIdentifier.Hawaii },
        { "2026-06-08 13:59:59", MapIdentifier.Hawaii },
        { "2026-06-08 14:00:00", MapIdentifier.Port },
        { "2026-06-11 10:00:00", MapIdentifier.Egypt },

        // The first Monday of a year whose New Year's Day is not a Monday once counted a week before the first.
        { "2026-01-05 09:00:00", MapIdentifier.Egypt },
    };

    [Theory]
    [MemberData(nameof(Moments))]
    public void The_window_runs_from_Thursday_ten_to_Monday_two(string moment, MapIdentifier running)
    {
        var now = At(moment);

        // MapOf names a map even for closed days, so IsOpen has to be asked first.
        Assert.Equal(running, EventWeek.IsOpen(now) ? EventWeek.MapOf(now, Rotation) : MapIdentifier.Port);
    }

    [Fact]
    public void A_window_over_New_Year_keeps_one_map_and_the_next_has_the_other()
    {
        var opening = At("2026-12-31 10:00:00");
        var closing = At("2027-01-04 14:00:00");

        // Samples 6000 minutes, 100 hours from opening to 13:59 on the last day; one distinct pair
        // means neither answer changed at New Year.
        var maps = Enumerable.Range(0, (int)(closing - opening).TotalMinutes)
            .Select(minute => opening.AddMinutes(minute))
            .Select(now => (EventWeek.IsOpen(now), EventWeek.MapOf(now, Rotation)))
            .Distinct()
            .ToList();

        var only = Assert.Single(maps);
        Assert.True(only.Item1);
        Assert.NotEqual(only.Item2, EventWeek.MapOf(At("2027-01-07 10:00:00"), Rotation));
        // The Tuesday before the opening already gets the map of the coming window.
        Assert.Equal(only.Item2, EventWeek.MapOf(At("2026-12-29 08:00:00"), Rotation));
    }

    /// <summary>
    /// The closing moment itself looks ahead to Thursday, and early on a Thursday the answer is the
    /// same day.
    /// </summary>
    [Theory]
    [InlineData("2026-06-08 14:00:00", "2026-06-11 10:00:00")]
    [InlineData("2026-06-11 08:00:00", "2026-06-11 10:00:00")]
    [InlineData("2026-06-09 00:00:00", "2026-06-11 10:00:00")]
    public void The_next_window_opens_on_the_coming_Thursday(string now, string opening) =>
        Assert.Equal(At(opening), EventWeek.NextOpening(At(now)));

    [Theory]
    [InlineData("2026-06-08 09:00:00", "2026-06-08 14:00:00")]
    [InlineData("2026-06-05 09:00:00", "2026-06-08 14:00:00")]
    public void A_running_window_closes_on_the_coming_Monday(string now, string closing) =>
        Assert.Equal(At(closing), EventWeek.NextClosing(At(now)));

    private static DateTime At(string moment) => DateTime.Parse(moment, CultureInfo.InvariantCulture);
}
