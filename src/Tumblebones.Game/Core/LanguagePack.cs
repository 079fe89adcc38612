using System.Text.Json;

namespace Tumblebones.Game.Core;

/// <summary>The texts of one language. A text that it lacks comes from the fallback pack, or else reads as its key.</summary>
public sealed class LanguagePack
{
    private readonly Dictionary<string, string> _texts = [];
    private readonly LanguagePack? _fallback;

    /// <param name="json">An object that maps keys to texts. Anything else gives an empty pack.</param>
    public LanguagePack(string json, LanguagePack? fallback = null)
    {
        _fallback = fallback;
        if (JsonText.Parse(json) is not { ValueKind: JsonValueKind.Object } texts)
            return;
        foreach (JsonProperty text in texts.EnumerateObject().Where(text => text.Value.ValueKind == JsonValueKind.String))
            _texts[text.Name] = text.Value.ToString();
    }

    public string this[string key] => _texts.GetValueOrDefault(key) ?? _fallback?[key] ?? key;
}
