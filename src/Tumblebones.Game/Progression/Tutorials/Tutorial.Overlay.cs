using Tumblebones.Game.Core.Grids;

namespace Tumblebones.Game.Progression.Tutorials;

// The overlay, the control that is lifted above it, and the hand.
public sealed partial class Tutorial : IPointerClickHandler, IPointerDownHandler, IPointerExitHandler
{
    /// <summary>The grid to which presses on the overlay are passed on.</summary>
    private GridItemEvent? _committer;

    private Canvas? _lifted;
    private SceneElement? _pointedAt;
    private Vector2 _pointedAnchor;

    /// <summary>Where, in its holder, the hand is at the far end of its bob.</summary>
    private Vector2 _farthest;

    /// <summary>Where the hand points, seen from the hand.</summary>
    public enum Direction
    {
        Up,
        Left,
        Down,
        Right,
    }

    /// <summary>The overlay.</summary>
    public required Graphic Bg { get; init; }

    /// <summary>The overlay's colour while it blocks the screen.</summary>
    public required Color State1 { get; init; }

    /// <summary>Its colour at other times.</summary>
    public required Color State2 { get; init; }

    /// <summary>The layer of the hand. A lifted control is drawn just behind it, which must still be above the overlay.</summary>
    public required Canvas ShowerBox { get; init; }

    /// <summary>Is kept on the edge of the control that the hand points at, and holds the hand.</summary>
    public required Transform IndicatorRoot { get; init; }

    /// <summary>The hand. Unturned, it points down, with its fingertip at its pivot.</summary>
    public required Transform Indicator { get; init; }

    /// <summary>Says what the control is for. Its parent is the card that it is written on.</summary>
    public required Label Hint { get; init; }

    /// <summary>The hand bobs between once and twice this far from the control.</summary>
    public required float IndicatorAnimRange { get; init; }

    /// <summary>The real seconds of one bob.</summary>
    public required float IndicatorAnimDur { get; init; }

    /// <summary>What the hand covers of the screen over the whole of its bob.</summary>
    public Rect IndicatorReach { get; private set; }

    /// <summary>The control that the player has to press now; none while the screen is free.</summary>
    public SceneObject? Target => _lifted?.Owner;

    public void OnPointerDown(PointerEvent pointer) => _committer?.OnPointerDown(pointer);

    public void OnPointerClick(PointerEvent pointer) => _committer?.OnPointerClick(pointer, Complete);

    public void OnPointerExit(PointerEvent pointer) => _committer?.OnPointerExit(pointer);

    protected override void OnLateFrame() => FollowTarget();

    private SceneObject Force(Direction handDirection, SceneElement control, string hint, SceneElement? spot = null)
    {
        Hint.Text = hint;
        Hint.Transform.Parent?.SetActive(hint != "");
        Travel(control, ShowerBox);
        Block();
        PlaceIndicator(handDirection, control, spot);
        return control.Owner;
    }

    private void Block() => (Bg.CatchesPointer, Bg.Color) = (true, State1);

    private void Unblock()
    {
        (Bg.CatchesPointer, Bg.Color, _pointedAt) = (false, State2, null);
        Indicator.KillTweens();
        ShowerBox.SetActive(false);
    }

    /// <summary>
    /// Lifts a control up to a layer. It stays in its own tree, so it keeps its place in a layout, follows the window's
    /// shape and ends with its scene.
    /// </summary>
    private void Travel(SceneElement target, Canvas layer) => _lifted = target.Owner.Add(new Canvas { Order = layer.Order - 1 });

    private void TravelBack()
    {
        _lifted?.Remove();
        _lifted = null;
    }

    private SceneElement? FindFirstItem(SceneElement root)
    {
        SceneElement? item = root.Transform.Children.Prepend(root.Transform)
            .FirstOrDefault(candidate => candidate.Owner.Tag == GridTags.FirstItem);
        if (item is null)
            App.Log.Info("Tag the target to FirstItem!");
        return item;
    }

    private void PlaceIndicator(Direction dir, SceneElement root, SceneElement? spot = null)
    {
        _pointedAt = spot ?? FindFirstItem(root) ?? root;
        _pointedAnchor = dir switch
        {
            Direction.Up => Anchor.Bottom,
            Direction.Down => Anchor.Top,
            Direction.Left => Anchor.Right,
            _ => Anchor.Left,
        };
        Vector2 gap = (_pointedAnchor - Anchor.Center) * 2 * IndicatorAnimRange;
        _farthest = 2 * gap;
        Indicator.Rotated(dir is Direction.Left or Direction.Right ? 90 : 0)
            .Scaled(1, dir is Direction.Up or Direction.Left ? -1 : 1)
            .At(_farthest).MoveTo(gap, IndicatorAnimDur).Looping(backAndForth: true);
        FollowTarget();
        ShowerBox.SetActive(true);
    }

    /// <summary>
    /// Keeps the hand on the control's edge, and drawn in just as far as it must be for the whole of its bob to stay in the
    /// window, beside a control close to the window's edge.
    /// </summary>
    private void FollowTarget()
    {
        if (_pointedAt is null)
            return;
        IndicatorRoot.Position = _pointedAt.Transform.WorldRect.PointAt(_pointedAnchor);
        Vector2 reach = IndicatorRoot.ToWorld(_farthest) - IndicatorRoot.ToWorld(Indicator.AnchoredPosition);
        Rect far = Indicator.WorldRect.Shifted(reach);
        Vector2 screen = App.Screen.Size;
        IndicatorRoot.Position += Vector2.Max(-far.Min, Vector2.Zero) - Vector2.Max(far.Max - screen, Vector2.Zero);

        Vector2 here = IndicatorRoot.ToWorld(Indicator.AnchoredPosition);
        Rect hand = Indicator.WorldRect;
        IndicatorReach = hand.Shifted(IndicatorRoot.ToWorld(_farthest / 2) - here)
            .Union(hand.Shifted(IndicatorRoot.ToWorld(_farthest) - here));
    }
}
