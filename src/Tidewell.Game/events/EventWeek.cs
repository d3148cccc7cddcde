namespace Tidewell.EventMaps;

/// <summary>
/// The weekly window of the event maps, Thursday 10:00 to Monday 14:00 by the game clock, and the map that each
/// window uses.
/// </summary>
public static class EventWeek
{
    private static readonly TimeSpan Opening = TimeSpan.FromHours(10);
    private static readonly TimeSpan Closing = TimeSpan.FromHours(14);

    public static bool IsOpen(DateTime now) => now.DayOfWeek switch
    {
        DayOfWeek.Thursday => now.TimeOfDay >= Opening,
        DayOfWeek.Friday or DayOfWeek.Saturday or DayOfWeek.Sunday => true,
        DayOfWeek.Monday => now.TimeOfDay < Closing,
        _ => false,
    };

    /// <summary>
    /// The map of the window that runs now or opens next. Its week is counted from the Thursday that opens that
    /// window, so that a window over New Year keeps one map and the first Monday of a year has a week to count.
    /// </summary>
    public static MapIdentifier MapOf(DateTime now, IReadOnlyList<MapIdentifier> maps)
    {
        var thursday = OpeningThursday(now);
        var newYear = new DateTime(thursday.Year, 1, 1);
        int mondayFirst = ((int)newYear.DayOfWeek + 6) % 7;
        int week = (thursday.DayOfYear + mondayFirst - 8) / 7;
        return maps[((week % maps.Count) + maps.Count) % maps.Count];
    }

    /// <summary>The coming Thursday 10:00, or today's while it is still ahead.</summary>
    public static DateTime NextOpening(DateTime now)
    {
        var thursday = now.Date.AddDays(((int)DayOfWeek.Thursday - (int)now.DayOfWeek + 7) % 7) + Opening;
        return thursday > now ? thursday : thursday.AddDays(7);
    }

    /// <summary>The coming Monday 14:00, or today's while it is still ahead.</summary>
    public static DateTime NextClosing(DateTime now)
    {
        var monday = now.Date.AddDays(((int)DayOfWeek.Monday - (int)now.DayOfWeek + 7) % 7) + Closing;
        return monday > now ? monday : monday.AddDays(7);
    }

    /// <summary>The day of the Thursday whose window holds this moment, or of the next one to open.</summary>
    private static DateTime OpeningThursday(DateTime now) =>
        (IsOpen(now) ? NextOpening(now).AddDays(-7) : NextOpening(now)).Date;
}
