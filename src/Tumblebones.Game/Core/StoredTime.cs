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

    extension(Preferences store)
    {
        /// <summary>None when the key is missing or holds no time.</summary>
        public DateTime? GetTime(string key) =>
            DateTime.TryParse(store.GetString(key), CultureInfo.InvariantCulture, out DateTime time) ? time : null;

        public void SetTime(string key, DateTime time) => store.SetString(key, time.ToString(CultureInfo.InvariantCulture));
    }
}
