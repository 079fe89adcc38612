namespace Tumblebones.Game.Core.Grids;

/// <summary>The tags that tell a grid's tap targets apart.</summary>
public static class GridTags
{
    /// <summary>The grid's own background, which is no cell.</summary>
    public const string EventHolder = "EventHolder";

    /// <summary>Carries a cell's main action.</summary>
    public const string FirstItem = "FirstItem";

    public const string SecondItem = "SecondItem";
}
