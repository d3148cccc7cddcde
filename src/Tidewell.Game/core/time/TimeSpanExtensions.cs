using System.Text;

namespace Tidewell.Extensions;

/// <summary>Countdown texts.</summary>
public static class TimeSpanExtensions
{
    /// <summary>Gives "1d 00h 05m 00s" or "05:09". A unit that is 0 shows only after a larger one, and only if carried.</summary>
    public static string Format(this TimeSpan timeSpan, char separator, bool identifiers, bool carryPrevious)
    {
        var text = new StringBuilder();
        if (timeSpan.Days >= 1)
            Write(timeSpan.Days, "0", "d");

        WriteClockUnit(timeSpan.Hours, "h");
        WriteClockUnit(timeSpan.Minutes, "m");
        WriteClockUnit(timeSpan.Seconds, "s");
        return separator == '\0' ? text.ToString() : text.ToString().TrimEnd(separator);

        void WriteClockUnit(int count, string letter)
        {
            if (count > 0 || (carryPrevious && text.Length > 0))
                Write(count, "00", letter);
        }

        void Write(int count, string digits, string letter) =>
            text.Append(count.ToString(digits)).Append(identifiers ? letter : "").Append(separator);
    }
}
