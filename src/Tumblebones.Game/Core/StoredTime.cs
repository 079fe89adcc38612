using System.Globalization;

namespace Tumblebones.Game.Core;

/// <summary>Local times in the preferences, as text that reads the same in every language.</summary>
public static class StoredTime
{
    extension(Preferences store)
    {
        /// <summary>None when the key is missing or holds no time.</summary>
        public DateTime? GetTime(string key) =>
            DateTime.TryParse(store.GetString(key), CultureInfo.InvariantCulture, out DateTime time) ? time : null;

        public void SetTime(string key, DateTime time) => store.SetString(key, time.ToString(CultureInfo.InvariantCulture));
    }
}
