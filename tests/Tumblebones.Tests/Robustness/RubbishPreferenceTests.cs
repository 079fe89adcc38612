/*
 * Spoils the stored preferences of an installation that has been played, then tours the game on
 * them, so that a value or type it cannot cope with shows up as a failure. Both tests hand
 * TourSpoilt a set of keys and a way to spoil one; it works on a copy, which leaves the shared
 * original intact for the parallel halves and for other tests.
 */
namespace Tumblebones.Tests.Robustness;

public sealed class RubbishPreferenceTests(LivedInGame livedIn)
{
    /// <summary>What takes the place of a number, and what becomes of a text.</summary>
    private static readonly Dictionary<string, (int Number, Func<string, string> Text)> Rubbish = new()
    {
        ["least"] = (int.MinValue, text => WithDate(text, "0001", "01", "01")),
        ["negative or empty"] = (-2, _ => ""),
        ["past every table"] = (99, _ => "-:🦴\0--9:x:{0}\n" + new string('9', 3000)),
        ["huge"] = (int.MaxValue - 1, text => WithNumbers(text, $"{int.MaxValue}")),
        ["greatest"] = (int.MaxValue, text => WithDate(text, "9999", "12", "31")),
    };

    public static TheoryData<string> Kinds => [.. Rubbish.Keys];

    /// <summary>Half of the keys at a time: with all of them spoilt, one that locks a feature would hide the others.</summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_game_starts_and_plays_on_wrong_values(string kind) => Parallel.For(0, 2, half =>
        TourSpoilt(livedIn.Original.Keys.Where((_, index) => index % 2 == half), (store, key, type) =>
        {
            (int number, Func<string, string> text) = Rubbish[kind];
            // The recorded type picks the setter, so the value is wrong but its type still fits.
            // An array keeps its length and has every element replaced.
            if (type == typeof(string))
                store.SetString(key, text(store.GetString(key)));
            else if (type == typeof(double))
                store.SetFloat(key, number);
            else if (type == typeof(long))
                store.SetInt(key, number);
            else
                store.SetIntArray(key, [.. store.GetIntArray(key).Select(_ => number)]);
        }));

    [Fact]
    public void The_game_starts_and_plays_on_wrong_types() => TourSpoilt(livedIn.Original.Keys, (store, key, type) =>
    {
        // Swaps the kinds: a text becomes a number, and anything else becomes a text.
        if (type == typeof(string))
            store.SetInt(key, 1);
        else
            store.SetString(key, "1");
    });

    private void TourSpoilt(IEnumerable<KeyValuePair<string, Type>> keys, Action<Preferences, string, Type> spoil)
    {
        using Installation installation = livedIn.Original.Copy();
        // The store is closed at the end of this block, before the tour opens the same
        // installation.
        using (Preferences store = installation.OpenPreferences())
        {
            foreach ((string key, Type type) in keys)
                spoil(store, key, type);
        }
        installation.Tour();
    }

    /// <summary>A date in the form that the key holds: "year:month:day:..." or the invariant one.</summary>
    private static string WithDate(string stored, string year, string month, string day) =>
        stored.Contains('/')
            ? $"{month}/{day}/{year} 23:59:59"
            : string.Join(':', [year, month, day, .. stored.Split(':').Skip(3).DefaultIfEmpty("0:0:0")]);

    /// <summary>
    /// Puts the number in place of each run of digits and keeps the other characters: "12:05"
    /// becomes "2147483647:2147483647", as a digit that follows another digit yields nothing.
    /// </summary>
    private static string WithNumbers(string stored, string number) =>
        string.Concat(stored.Select((letter, index) =>
            !char.IsDigit(letter) ? $"{letter}" : index > 0 && char.IsDigit(stored[index - 1]) ? "" : number));
}
