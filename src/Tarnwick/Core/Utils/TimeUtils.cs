/*
 * Converts between dates and seconds from a fixed epoch, finds days within a week and formats
 * durations. Setup stores the gap between server and device clocks in a service of the current
 * Simulation, and GetCurrentDateTime adds it for the other methods that ask for the present. Until
 * Setup runs the gap is 0 and they follow the device clock. The week methods all rest on
 * DaysBetween.
 */
using System.Globalization;

namespace Tarnwick.Core.Runtime.Utils;

/// <summary>Dates as seconds since <see cref="Jan1st2015"/>, weeks from Monday to Sunday, and short time texts.</summary>
public static class TimeUtils
{
    public const string dateFormat = "dd/MMM/yyyy";
    public const string timeFormat = "HH:mm:ss";
    public const int secondsPerDay = 86400;
    public const int secondsPerMinute = 60;
    public const int secondsPerHour = 3600;
    public const int secondPerWeek = 604800;

    private const int DaysPerWeek = 7;

    /// <summary>
    /// Subtracting dates ignores their kind, so a UTC date given to the converters is not shifted
    /// to local time first.
    /// </summary>
    public static readonly DateTime Jan1st2015 = new(2015, 1, 1, 0, 0, 0, DateTimeKind.Local);

    /// <summary>Server time minus device time.</summary>
    public static int deltaSecondsWithServer => Simulation.Current.Service<ServerClock>().DeltaSeconds;

    /// <summary>
    /// The server must count seconds from the same epoch. With 1000 from the server and 940 on the
    /// device, the gap is 60.
    /// </summary>
    public static void Setup(int currentTimeServer) =>
        Simulation.Current.Service<ServerClock>().DeltaSeconds =
            currentTimeServer - (int)ConvertToTimeInSecondLong(Time.LocalDate);

    /// <summary>
    /// The date must not lie before the epoch, since a negative count does not fit a ulong.
    /// </summary>
    public static ulong ConvertToTimeInSecond(DateTime date) => (ulong)ConvertToTimeInSecondLong(date);

    /// <summary>
    /// Dividing whole ticks drops the fraction of a second without passing through floating point.
    /// </summary>
    public static long ConvertToTimeInSecondLong(DateTime date) => (date - Jan1st2015).Ticks / TimeSpan.TicksPerSecond;

    public static DateTime ConvertToDateTime(int seconds) => ConvertToDateTimeLong(seconds);

    public static DateTime ConvertToDateTimeLong(long seconds) => Jan1st2015.AddSeconds(seconds);

    public static DateTime GetCurrentDateTime() => Time.LocalDate.AddSeconds(deltaSecondsWithServer);

    /// <summary>
    /// An int holds about 68 years of seconds, so this count lasts into 2083.
    /// </summary>
    public static int GetCurrentTimeInSecond() => (int)ConvertToTimeInSecondLong(GetCurrentDateTime());

    public static long GetCurrentTimeInMilisecond() =>
        (GetCurrentDateTime() - Jan1st2015).Ticks / TimeSpan.TicksPerMillisecond;

    public static ulong GetTodayMidnightTimeInSecond() => GetMidnightTimeOfDate(GetCurrentDateTime());

    public static ulong GetMidnightTimeOfDate(DateTime date) => ConvertToTimeInSecond(date.Date);

    public static string GetDateTimeFormat() => $"{dateFormat} {timeFormat}";

    /// <summary>
    /// Days count from 0 for Sunday; a number outside 0 to 6 gives an empty string.
    /// </summary>
    public static string GetDayOfWeekName(int day) => Enum.GetName((DayOfWeek)day) ?? "";

    /// <summary>The first such day after <paramref name="from"/>.</summary>
    public static DateTime NextDayOfWeek(DateTime from, DayOfWeek day) =>
        from.AddDays(DaysPerWeek - DaysBetween(day, from.DayOfWeek));

    /// <summary>
    /// Both days are counted from Monday, which puts Sunday last. From a Wednesday, asking for
    /// Sunday moves 6 - 2 = 4 days on, and asking for Monday moves 2 days back. The time of day is
    /// kept.
    /// </summary>
    public static DateTime GetThisWeekDay(DateTime date, DayOfWeek dow) =>
        date.AddDays(DaysBetween(DayOfWeek.Monday, dow) - DaysBetween(DayOfWeek.Monday, date.DayOfWeek));

    public static DateTime GetNextWeekDay(DateTime date, DayOfWeek dow) =>
        GetThisWeekDay(date, dow).AddDays(DaysPerWeek);

    public static DateTime GetPreviousWeekDay(DateTime date, DayOfWeek dow) =>
        GetThisWeekDay(date, dow).AddDays(-DaysPerWeek);

    /// <summary>
    /// Goes back 0 to 6 days, then drops the time of day. For a week that starts on Monday, a
    /// Sunday goes back 6.
    /// </summary>
    public static DateTime StartOfWeek(DateTime dt, DayOfWeek startOfWeek) =>
        dt.AddDays(-DaysBetween(startOfWeek, dt.DayOfWeek)).Date;

    /// <summary>The two largest units that are not zero, as in "3m 20s" or "5h:20m". A lone unit keeps its separator.</summary>
    public static string FormatTime(long timeInSeconds)
    {
        if (timeInSeconds <= 0)
            return "0s";

        ReadOnlySpan<(long Amount, char Unit, string Separator)> parts =
        [
            (timeInSeconds / secondsPerDay, 'd', ":"),
            (timeInSeconds % secondsPerDay / secondsPerHour, 'h', ":"),
            (timeInSeconds % secondsPerHour / secondsPerMinute, 'm', " "),
            (timeInSeconds % secondsPerMinute, 's', ""),
        ];
        var first = 0;
        // This stops within the span because a positive time has at least one part above zero.
        while (parts[first].Amount == 0)
            first++;

        var (amount, unit, separator) = parts[first];
        // Zero units in between are skipped, so 3605 gives 1h:5s. Anything below the second unit
        // is dropped: 100000 gives 1d:3h and loses 46 minutes and 40 seconds.
        foreach (var second in parts[(first + 1)..])
        {
            if (second.Amount > 0)
                return string.Create(
                    CultureInfo.InvariantCulture,
                    $"{amount}{unit}{separator}{second.Amount}{second.Unit}"
                );
        }
        return string.Create(CultureInfo.InvariantCulture, $"{amount}{unit}{separator}");
    }

    /// <summary>
    /// Days forward from one weekday to the other, 0 to 6. Adding a week keeps the remainder from
    /// going negative: Saturday to Monday is (1 - 6 + 7) % 7 = 2.
    /// </summary>
    private static int DaysBetween(DayOfWeek from, DayOfWeek to) => (to - from + DaysPerWeek) % DaysPerWeek;

    private sealed class ServerClock
    {
        public int DeltaSeconds { get; set; }
    }
}
