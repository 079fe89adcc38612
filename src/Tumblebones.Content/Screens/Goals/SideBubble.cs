namespace Tumblebones.Content.Screens.Goals;

/// <summary>A speech bubble that opens from its own position towards the middle of its parent.</summary>
internal sealed class SideBubble : Component
{
    public required IReadOnlyList<Transform> Pieces { get; init; }

    protected override void OnLateFrame()
    {
        for (int i = 0; i < Pieces.Count; i++)
        {
            Vector2 place = Pieces[i].AnchoredPosition;
            Pieces[i].At(MathF.CopySign(place.X, -Transform.LocalPosition.X), place.Y);
        }
    }
}
