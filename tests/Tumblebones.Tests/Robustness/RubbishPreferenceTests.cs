namespace Tumblebones.Tests.Robustness;

public sealed class RubbishPreferenceTests(LivedInGame livedIn)
{
    private static readonly Dictionary<string, Action<Preferences, string>> Rubbish = new()
    {
        ["least number"] = (store, key) => store.SetInt(key, int.MinValue),
        ["negative number"] = (store, key) => store.SetInt(key, -2),
        ["number past every table"] = (store, key) => store.SetInt(key, 99),
        ["greatest number"] = (store, key) => store.SetInt(key, int.MaxValue),
        ["fraction"] = (store, key) => store.SetFloat(key, -1e30f),
        ["array"] = (store, key) => store.SetIntArray(key, [-1, 7, int.MaxValue, int.MinValue]),
        ["empty text"] = (store, key) => store.SetString(key, ""),
        ["garbage"] = (store, key) => store.SetString(key, "-:🦴\0--9:x:{0}\n" + new string('9', 3000)),
        ["far future"] = (store, key) => store.SetString(key, WithDate(store.GetString(key), "9999", "12", "31")),
        ["distant past"] = (store, key) => store.SetString(key, WithDate(store.GetString(key), "0001", "01", "01")),
        ["huge numbers in the text"] = (store, key) => store.SetString(key, WithNumbers(store.GetString(key), $"{int.MaxValue}")),
    };

    public static TheoryData<string> Kinds => [.. Rubbish.Keys];

    /// <summary>Half of the keys at a time: with all of them spoilt, one that locks a feature would hide the others.</summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void TheGameStartsAndPlays(string kind) => Parallel.For(0, 2, half =>
    {
        using Installation installation = livedIn.Original.Copy();
        using (Preferences store = installation.OpenPreferences())
        {
            foreach (string key in livedIn.Original.Keys.Where((_, index) => index % 2 == half))
                Rubbish[kind](store, key);
        }
        installation.Tour();
    });

    /// <summary>A date in the form that the key holds: "year:month:day:..." or the invariant one.</summary>
    private static string WithDate(string stored, string year, string month, string day) =>
        stored.Contains('/')
            ? $"{month}/{day}/{year} 23:59:59"
            : string.Join(':', [year, month, day, .. stored.Split(':').Skip(3).DefaultIfEmpty("0:0:0")]);

    private static string WithNumbers(string stored, string number) =>
        string.Concat(stored.Select((letter, index) =>
            !char.IsDigit(letter) ? $"{letter}" : index > 0 && char.IsDigit(stored[index - 1]) ? "" : number));
}
