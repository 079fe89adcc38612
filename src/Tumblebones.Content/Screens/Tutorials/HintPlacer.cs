using Tumblebones.Content.Screens.Widgets;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Progression.Tutorials;

namespace Tumblebones.Content.Screens.Tutorials;

/// <summary>
/// Fits a card to its hint and keeps it on the screen, above the tutorial's hand and clear of every button and its
/// caption. Where one line does not fit between them, the hint takes two; where nothing fits, the card keeps its first
/// place.
/// </summary>
internal sealed class HintPlacer : Component
{
    /// <summary>The height of a card of one line.</summary>
    public const float MinHeight = 124;

    private const float Padding = 48;
    private const float Leading = 32;
    private const float Gap = 40;

    /// <summary>How far the card steps up at a time, looking for room.</summary>
    private const float Step = 24;

    /// <summary>The share of the hint's one line that each of its two lines takes.</summary>
    private const float TwoLines = 0.6f;

    private readonly List<Rect> _taken = [];

    public required Label Hint { get; init; }

    /// <summary>The point that the hand bobs at. The card shares its parent.</summary>
    public required Transform Spot { get; init; }

    public required Transform Hand { get; init; }

    protected override void OnEnable() => Place();

    protected override void OnLateFrame() => Place();

    private void Place()
    {
        if (Transform.Parent is not { } screen)
            return;
        FindTaken();
        float line = Hint.WidthOf(Hint.Text);
        Fit(line, isWrapped: false);
        Vector2 wanted = Wanted();
        float top = Room(screen).Max.Y;
        // The nearest place over the hand, on one line or on two, over the hand or across the screen's middle.
        for (float lift = 0; wanted.Y + lift <= top + Step; lift += Step)
        {
            foreach (float width in new[] { line, line * TwoLines })
            {
                Fit(width, isWrapped: width < line);
                foreach (float x in new[] { wanted.X, 0 })
                {
                    Transform.LocalPosition = Room(screen).Clamp(new Vector2(x, Wanted().Y + lift));
                    if (!_taken.Exists(Transform.WorldRect.Overlaps))
                        return;
                }
            }
        }
        Fit(line, isWrapped: false);
        Transform.LocalPosition = Room(screen).Clamp(wanted);
    }

    private Vector2 Wanted()
    {
        float handHeight = Hand.LocalRotation == 0 ? Hand.Size.Y + Gap : Hand.Size.X / 2;
        return Spot.LocalPosition + new Vector2(0, handHeight + Gap + Transform.Size.Y / 2);
    }

    private Rect Room(Transform screen)
    {
        Vector2 room = screen.Size - Transform.Size - new Vector2(2 * Theme.Margin);
        return Rect.Around(Vector2.Zero, Vector2.Max(room, Vector2.Zero));
    }

    private void Fit(float width, bool isWrapped)
    {
        Hint.Wraps = isWrapped;
        Hint.Transform.Size = new Vector2(isWrapped ? width : 0, 0);
        Vector2 text = Hint.TextSize;
        Transform.Size = new Vector2(text.X + 2 * Padding, MathF.Max(text.Y + 2 * Leading, MinHeight));
    }

    /// <summary>The buttons on the screen, the hand and the control that it points at, in screen pixels.</summary>
    private void FindTaken()
    {
        _taken.Clear();
        foreach (AnimatedButton button in App.Scenes.FindAll<AnimatedButton>())
        {
            if (Drawn.Bounds(button) is { } bounds)
                _taken.Add(bounds);
        }
        foreach (SceneElement? part in new SceneElement?[] { Hand.Owner.Get<Graphic>(), Tutorial.Existing?.Target })
        {
            if (part is not null && Drawn.Bounds(part) is { } bounds)
                _taken.Add(bounds);
        }
    }
}
