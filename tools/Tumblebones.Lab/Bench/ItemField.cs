using Tumblebones.Game.Editor;

namespace Tumblebones.Lab.Bench;

/// <summary>
/// Custom levels of fixed items on one grid around the start, so that a larger one only adds what is out of sight.
/// </summary>
internal static class ItemField
{
    private const float Spacing = 10;
    private const float ItemScale = 0.25f;
    private const int Reach = 20;

    /// <summary>Ground, and things with bodies that are fixed in place.</summary>
    private static readonly (string Name, float Scale)[] Kinds =
    [
        ("Block", ItemScale), ("Crate", 1), ("Disc", ItemScale), ("Barrel", 1), ("Stairs", ItemScale / 2), ("Tyre", 1),
    ];

    public static CustomLevel Of(int items)
    {
        // The cells right above the first item are left for the doll, which stands on it.
        IEnumerable<Vector2> cells =
            from x in Enumerable.Range(-Reach, 2 * Reach + 1)
            from y in Enumerable.Range(-Reach, 2 * Reach + 1)
            where (x, y) is not (0, 1)
            orderby x * x + y * y
            select new Vector2(x, y) * Spacing;
        return new CustomLevel($"{items} items", image: null, time: default, [.. cells.Take(items).Select(Item)])
        {
            StickmanZonePosition = new(new Vector2(0, Spacing / 4 + CustomLevel.SpawnDrop)),
        };
    }

    private static LevelItemInfo Item(Vector2 position, int index)
    {
        (string name, float scale) = Kinds[index % Kinds.Length];
        return new LevelItemInfo(name, position, rotation: 0, new Vector2(scale), speed: 0, isKinematic: true);
    }
}
