using System.Globalization;

namespace Tumblebones.Game.Progression.Logins;

/// <summary>The last login reward that was collected. It is stored as "year:month:day:index".</summary>
/// <param name="Index">Its day in the calendar, from 0; -1 before the first.</param>
public readonly record struct LoginRecord(DateOnly Date, int Index)
{
    /// <summary>A date further ahead than this many days is damage; a nearer one is a clock that was set back.</summary>
    private const int MostDaysAhead = 1;

    private static readonly LoginRecord Never = new(DateOnly.MinValue, -1);

    /// <summary>A text that cannot be read counts as a player who has never collected.</summary>
    public static LoginRecord Parse(string text) =>
        text.Split(':') is [var year, var month, var day, var last]
        && DateOnly.TryParseExact($"{year}-{month}-{day}", "yyyy-M-d", CultureInfo.InvariantCulture, default, out DateOnly date)
        && int.TryParse(last, CultureInfo.InvariantCulture, out int index)
        && index >= Never.Index
            ? new(date, index)
            : Never;

    /// <summary>A clock that was set back brings no reward.</summary>
    public bool IsDueOn(DateOnly today) => SeenOn(today).Date < today;

    /// <summary>The day that a calendar stands at: the next one when a reward is due, however many dates were missed.</summary>
    public int DayOn(DateOnly today, int dayCount)
    {
        LoginRecord seen = SeenOn(today);
        return !seen.IsDueOn(today) ? Math.Clamp(seen.Index, 0, dayCount - 1) : seen.Index < dayCount - 1 ? seen.Index + 1 : 0;
    }

    /// <summary>What the record counts for today: one dated far ahead, as a player who has never collected.</summary>
    private LoginRecord SeenOn(DateOnly today) => Date.DayNumber - today.DayNumber > MostDaysAhead ? Never : this;

    public override string ToString() => FormattableString.Invariant($"{Date.Year}:{Date.Month}:{Date.Day}:{Index}");
}
