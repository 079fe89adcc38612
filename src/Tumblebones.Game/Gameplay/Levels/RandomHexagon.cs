namespace Tumblebones.Game.Gameplay.Levels;

/// <summary>A group whose children lie somewhere else in every round.</summary>
public sealed class RandomHexagon : Component
{
    /// <summary>Scatters the children within the level's bounds. Without bounds they would lie in a heap, so they hide.</summary>
    public void Reposition(Level level)
    {
        SetActive(level.XBound != default || level.YBound != default);
        foreach (Transform child in Transform.Children)
        {
            child.LocalPosition = new(Within(level.XBound), Within(level.YBound));
            child.LocalRotation = App.Random.Range(0f, 360f);
        }
    }

    private float Within(Vector2 range) => App.Random.Range(range.X, range.Y);
}
