namespace Tumblebones.Game.Core.Grids;

/// <summary>Moves a wide grid along by a page, for a pair of arrows.</summary>
public sealed class NextPage : Component
{
    private const float TurnSeconds = 0.5f;

    public required float PageSize { get; init; }

    /// <summary>The furthest that the grid scrolls.</summary>
    public required float FullSize { get; init; }

    public required Transform Grid { get; init; }

    public void ChangePage(int dir) =>
        Grid.MoveXTo(Math.Clamp(Grid.AnchoredPosition.X - PageSize * dir, -FullSize, 0), TurnSeconds).Eased(Ease.OutBack);
}
