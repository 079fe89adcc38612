using System.Globalization;

namespace Tumblebones.Game.Core;

/// <summary>Local times in the preferences, as text that reads the same in every language.</summary>
public static class StoredTime
{
    private const string StampFormat = "yyyy:M:d:H:m:s";

    /// <summary>Year, month, day, hour, minute and second, joined by ":".</summary>
    public static string ToStamp(DateTime time) => time.ToString(StampFormat, CultureInfo.InvariantCulture);

    /// <summary>A text that is no stamp stands for a time long ago.</summary>
    public static DateTime FromStamp(string stamp) =>
        DateTime.TryParseExact(stamp, StampFormat, CultureInfo.InvariantCulture, default, out DateTime time) ? time : default;

    /// <summary>
    /// The seconds from a stamp to now. A stamp that lies ahead, left by a clock that has since been set back, is put right
    /// to now with <paramref name="restamp"/>, so that what it times runs from now: it would otherwise stand still until
    /// the clock caught up, or start afresh at every start.
    /// </summary>
    public static double SecondsSince(string stamp, DateTime now, Action<string> restamp)
    {
        double seconds = (now - FromStamp(stamp)).TotalSeconds;
        if (seconds >= 0)
            return seconds;
        restamp(ToStamp(now));
        return 0;
    }

    extension(Preferences store)
    {
        /// <summary>None when the key is missing or holds no time.</summary>
        public DateTime? GetTime(string key) =>
            DateTime.TryParse(store.GetString(key), CultureInfo.InvariantCulture, out DateTime time) ? time : null;

        public void SetTime(string key, DateTime time) => store.SetString(key, time.ToString(CultureInfo.InvariantCulture));
    }
}
