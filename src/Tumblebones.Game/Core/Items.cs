using System.Globalization;

namespace Tumblebones.Game.Core;

/// <summary>The names under which an item is stored and its resources are found.</summary>
public static class Items
{
    /// <summary>The ID of the choice "none", which always counts as owned.</summary>
    public const int NoneId = -1;

    extension(SHOP_TYPE type)
    {
        /// <summary>The item identifier in the save data, such as "VEHICLE2" or "KIT1".</summary>
        public string Identifier(int id) => $"{type}{id}";

        /// <summary>Such as "Objects/Skin/0".</summary>
        public string TemplatePath(int id) => $"Objects/{Folder(type)}{id}";

        /// <summary>Such as "Icons/Map/3".</summary>
        public string IconPath(int id) => $"Icons/{Folder(type)}{id}";
    }

    /// <summary>Whether a text is an item identifier as <see cref="Identifier"/> writes them.</summary>
    public static bool IsIdentifier(string text) => Enum.GetValues<SHOP_TYPE>().Any(type =>
        text.StartsWith(type.ToString(), StringComparison.Ordinal)
        && int.TryParse(text.AsSpan(type.ToString().Length), NumberStyles.None, CultureInfo.InvariantCulture, out _));

    private static string Folder(SHOP_TYPE type) => type switch
    {
        SHOP_TYPE.DOLL => "Skin/",
        SHOP_TYPE.VEHICLE => "Vehicle/",
        SHOP_TYPE.PROP => "Prop/",
        SHOP_TYPE.LEVEL => "Map/",
        _ => "",
    };
}
