namespace Tumblebones.Content.Screens.Tutorials;

/// <summary>Fits a card to its hint, and keeps it above the tutorial's hand and on the screen.</summary>
internal sealed class HintPlacer : Component
{
    private const float Padding = 48;
    private const float Gap = 40;

    public required Label Hint { get; init; }

    /// <summary>The point that the hand bobs at. The card shares its parent.</summary>
    public required Transform Spot { get; init; }

    public required Transform Hand { get; init; }

    protected override void OnEnable() => Place();

    protected override void OnLateFrame() => Place();

    private void Place()
    {
        Transform.Size = Transform.Size with { X = Hint.TextSize.X + 2 * Padding };
        float handHeight = Hand.LocalRotation == 0 ? Hand.Size.Y + Gap : Hand.Size.X / 2;
        Vector2 wanted = Spot.LocalPosition + new Vector2(0, handHeight + Gap + Transform.Size.Y / 2);
        Vector2 room = (Transform.Parent?.Size ?? Vector2.Zero) - Transform.Size - new Vector2(2 * Theme.Margin);
        Transform.LocalPosition = Rect.Around(Vector2.Zero, room).Clamp(wanted);
    }
}
