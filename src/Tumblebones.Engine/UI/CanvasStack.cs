/*
 * Keeps the canvases sorted by order and walks their transform trees twice over, once to draw and
 * once to find what the pointer hits. Drawing goes from back to front, each object before its
 * children, with scale, opacity and view handed down by value. Picking runs the opposite way, last
 * canvas and last child first and an object after its children, so what is drawn on top is hit
 * first. Both walks stop at a child that is itself a canvas, because an enabled canvas has its own
 * entry in the list.
 */
namespace Tumblebones.Engine.UI;

/// <summary>The active canvases from back to front: draws them, and finds what lies under a screen point.</summary>
internal sealed class CanvasStack(Screen screen)
{
    private readonly List<Canvas> _canvases = [];

    /// <summary>
    /// Goes in behind higher orders and in front of equal ones: with orders 0, 0, 5, a new 0 lands
    /// at index 2. When no order is as low, the search gives -1 and the index is 0.
    /// </summary>
    public void Add(Canvas canvas) => _canvases.Insert(_canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    public void Remove(Canvas canvas) => _canvases.Remove(canvas);

    public void Draw(Painter painter)
    {
        var view = new Rect(Vector2.Zero, screen.Size);
        painter.Look(view, isSteady: true);
        foreach (Canvas canvas in _canvases)
            Draw(painter, canvas.Transform, new Inherited(canvas.ScaleFactor, Opacity: 1, view));
    }

    /// <summary>The foremost object that catches the pointer at a screen point.</summary>
    public SceneObject? Pick(Vector2 point)
    {
        for (int i = _canvases.Count - 1; i >= 0; i--)
        {
            if (Pick(_canvases[i].Transform, point) is { } hit)
                return hit;
        }
        return null;
    }

    private static void Draw(Painter painter, Transform transform, Inherited inherited)
    {
        // Alphas multiply down the tree: 0.5 within 0.5 gives 0.25.
        float opacity = inherited.Opacity * (transform.Get<CanvasGroup>()?.Alpha ?? 1);
        if (opacity <= 0 || IsFlat(transform))
            return;
        foreach (Visual visual in transform.Owner.VisualList)
        {
            // A visual without bounds compares as null, not false, and so is drawn. Only the
            // visual is skipped, as children may still reach into view.
            if (!visual.Enabled
                || visual.LocalBounds?.Transformed(transform.Matrix).Overlaps(inherited.View) == false)
                continue;
            (painter.Matrix, painter.Opacity) = (transform.Matrix, opacity);
            // At a canvas scale of 2 and 2.6 pixels per unit, the zoom of 1.3 rounds to 1.5, which
            // gives 3.
            painter.RasterScale = inherited.Scale * SteadyZoom(painter.PixelsPerUnit / inherited.Scale);
            visual.Render(painter);
        }

        Mask? mask = transform.Get<Mask>();
        if (mask is not null)
        {
            // Set again, since the loop may have drawn nothing. Clipping only now leaves the
            // object's own visuals whole.
            painter.Matrix = transform.Matrix;
            mask.Clip(painter);
        }
        inherited = inherited with { Opacity = opacity, View = mask is null ? inherited.View : transform.WorldRect };
        foreach (Transform child in transform.ChildList)
        {
            if (IsPartOfCanvas(child))
                Draw(painter, child, inherited);
        }
        if (mask is not null)
            painter.Unclip();
    }

    /// <summary>The foremost object within a part of a canvas that catches the pointer at a screen point.</summary>
    internal static SceneObject? Pick(Transform transform, Vector2 point)
    {
        if (IsFlat(transform) || transform.Get<CanvasGroup>() is { CatchesPointer: false })
            return null;
        // Without a mask, children outside the rectangle can still be hit.
        if (transform.Get<Mask>() is not null && !Covers(transform, point))
            return null;
        for (int i = transform.ChildList.Count - 1; i >= 0; i--)
        {
            if (IsPartOfCanvas(transform.ChildList[i]) && Pick(transform.ChildList[i], point) is { } hit)
                return hit;
        }
        foreach (Component component in transform.Owner.ComponentList)
        {
            if (component is Graphic { Enabled: true, CatchesPointer: true } graphic && Covers(transform, point) && graphic.Catches(point))
                return transform.Owner;
        }
        return null;
    }

    /// <summary>Rounds an object's own scale to one of a few, so that an animation does not rasterise at every frame.</summary>
    private static float SteadyZoom(float zoom) => zoom switch
    {
        < 0.5f => 0.5f,
        < 1.2f => 1,
        _ => MathF.Ceiling(zoom * 2) / 2,
    };

    private static bool IsPartOfCanvas(Transform child) => child.IsActiveSelf && !child.Owner.IsCanvas;

    private static bool IsFlat(Transform transform) => MathF.Abs(transform.Matrix.GetDeterminant()) < 1e-6f;

    private static bool Covers(Transform transform, Vector2 point) => transform.Rect.Contains(transform.ToLocal(point));

    private readonly record struct Inherited(float Scale, float Opacity, Rect View);
}
