using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Nodes;

namespace Tumblebones.Game.Online.Leaderboards;

/// <summary>A player's record in the database.</summary>
/// <param name="Country">Two capitals; null if it was not known when the record was written, and empty if unusable.</param>
public readonly record struct User(string? Country, string Name, int AmountCup)
{
    public const string CountryField = "country";
    public const string NameField = "name";
    public const string CupField = "amountCup";

    /// <summary>Reads a record that anyone may have written. A field of the wrong type counts as absent.</summary>
    /// <param name="random">Makes up a name for a record without one.</param>
    public static User Read(JsonObject fields, RandomSource random)
    {
        int? cups = fields[CupField] is JsonValue value && value.TryGetValue(out int number) ? number : null;
        if (TextOf(fields[NameField]) is not { } name)
            return new("", $"player{random.Range(100_000, 999_999)}", cups ?? 0);
        if (cups is null)
            return new("", PlayerName.Tidy(name), 0);

        bool isCountryUnknown = fields.TryGetPropertyValue(CountryField, out JsonNode? country) && country is null;
        return new(isCountryUnknown ? null : CountryCode(TextOf(country)) ?? "", PlayerName.Tidy(name), cups.Value);
    }

    /// <summary>
    /// Whether a record holds a name, cups and a country, as the game writes them. A country that is absent was as little
    /// known as a null one.
    /// </summary>
    public static bool IsWhole([NotNullWhen(true)] JsonObject? fields) =>
        fields is not null && TextOf(fields[NameField]) is not null && TextOf(fields[CountryField]) is not null
        && fields[CupField] is JsonValue cups && cups.TryGetValue(out int _);

    /// <summary>The text in capitals if it is two letters, and otherwise null.</summary>
    public static string? CountryCode(string? text) =>
        text is { Length: 2 } && text.All(char.IsAsciiLetter) ? text.ToUpperInvariant() : null;

    public JsonObject ToFields() => new() { [CountryField] = Country, [NameField] = Name, [CupField] = AmountCup };

    private static string? TextOf(JsonNode? field)
    {
        try
        {
            return field is JsonValue value && value.TryGetValue(out string? text) ? text : null;
        }
        catch (InvalidOperationException)
        {
            // JSON can spell half of a surrogate pair, which is only found out when the string is read.
            return null;
        }
    }
}
