namespace Tumblebones.Content.Screens.Round;

/// <summary>
/// Moves the controls before the launch to the bottom left of a screen wider than tall, a margin in from its edge, where
/// they leave the course ahead of the rider in sight: every level runs to the right and down from its start. An upright
/// screen keeps them in the middle. Each piece moves by the same amount, so that they stay one block, and what points at
/// them follows them by itself.
/// </summary>
internal sealed class LaunchDock : Component
{
    private float[] _middles = [];

    /// <summary>The width of the block, in canvas units.</summary>
    public required float Width { get; init; }

    /// <summary>The pieces, each anchored at the bottom middle of a parent as wide as the screen.</summary>
    public required IReadOnlyList<SceneElement> Pieces { get; init; }

    protected override void OnCreate() => _middles = [.. Pieces.Select(piece => piece.Transform.AnchoredPosition.X)];

    protected override void OnEnable()
    {
        Fit();
        App.Screen.Resized += Fit;
    }

    protected override void OnDisable() => App.Screen.Resized -= Fit;

    private void Fit()
    {
        bool isWide = App.Screen.Width > App.Screen.Height;
        for (int i = 0; i < Pieces.Count; i++)
        {
            Transform piece = Pieces[i].Transform;
            piece.AnchorMin = piece.AnchorMin with { X = isWide ? 0 : 0.5f };
            piece.AnchorMax = piece.AnchorMax with { X = isWide ? 0 : 0.5f };
            // A piece wider than the block, such as the card above it, stays the margin in from the edge too.
            float docked = MathF.Max(_middles[i] + Theme.Margin + Width / 2, Theme.Margin + piece.Size.X / 2);
            piece.AnchoredPosition = piece.AnchoredPosition with { X = isWide ? docked : _middles[i] };
        }
    }
}
