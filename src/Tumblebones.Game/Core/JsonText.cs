using System.Text.Json;

namespace Tumblebones.Game.Core;

/// <summary>Reads the JSON of text assets, where damage is logged and the game goes on.</summary>
internal static class JsonText
{
    public static JsonElement? Parse(string text)
    {
        try
        {
            return JsonElement.Parse(text);
        }
        catch (JsonException error)
        {
            Application.Current.Log.Error($"A text asset is not valid JSON: {error.Message}");
            return null;
        }
    }
}
