using System.Globalization;
using Tarnwick.Engine.Storage;

namespace Tenfold.Game.Frontend.Daily;

/// <summary>The date of the calendar's last new day, kept as culture-free text so that a change of language cannot spoil it.</summary>
public static class DailyCalendar
{
    public const string LastResetDate = "LastResetDate";
    public const string FirstShow = "first_show";
    public const int Week = 7;
    private const string DateFormat = "yyyy-MM-dd";

    /// <summary>Today, by the local clock, at midnight.</summary>
    public static DateTime Today => Time.LocalDate.Date;

    public static void WriteLastReset(DateTime day)
    {
        SetLastReset(day);
        Preferences.Save();
    }

    /// <summary>Sets the date without writing it, for a caller that writes it with the profile.</summary>
    public static void SetLastReset(DateTime day) =>
        Preferences.SetString(LastResetDate, day.ToString(DateFormat, CultureInfo.InvariantCulture));

    /// <summary>The stored date, or none when there is none or it cannot be read.</summary>
    public static DateTime? ReadLastReset() =>
        DateTime.TryParseExact(
            Preferences.GetString(LastResetDate),
            DateFormat,
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out var date
        )
            ? date
            : null;

    /// <summary>The cell that may be claimed next, in every cycle: the claims so far, round the week.</summary>
    public static int DayCell(int claimDailyIndex) => ((claimDailyIndex - 1) % Week + Week) % Week;
}
