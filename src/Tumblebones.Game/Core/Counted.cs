namespace Tumblebones.Game.Core;

/// <summary>A number with the name of what it counts, such as "1 kit" or "3 Bombs".</summary>
public static class Counted
{
    /// <summary>Every count but one takes the plural, which is the name with an "s" unless it is given.</summary>
    public static string Of(long count, string name, string? plural = null) =>
        $"{count} {(count == 1 ? name : plural ?? name + "s")}";
}
