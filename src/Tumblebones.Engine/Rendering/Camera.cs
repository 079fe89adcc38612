namespace Tumblebones.Engine.Rendering;

/// <summary>
/// An orthographic view of the world, centred on its object. A wider screen shows more of the world, though a camera may
/// close in on it somewhat (<see cref="WideCloseIn"/>).
/// </summary>
public sealed class Camera : Component
{
    private readonly WorldDrawing _drawing = new();
    private float _sizeBeforeStep;
    private long _resizedInStep = -1;

    /// <summary>The camera whose view is shown: the one that was enabled last.</summary>
    public static Camera? Main => Application.Current.Instances.Get<Camera>();

    /// <summary>Half the height of the view, in world units, unless the camera closes in on a wide screen.</summary>
    public float Size
    {
        get;
        set
        {
            // Noted so that a zoom made in physics steps is drawn as smoothly as the bodies are.
            long step = IsRunning && Time.IsInStep ? Time.StepCount : -1;
            if (step != _resizedInStep)
                (_sizeBeforeStep, _resizedInStep) = (field, step);
            field = value;
        }
    } = 30;

    /// <summary>
    /// How far a screen wider than tall is zoomed in on at the most, towards showing as much of the world as a square screen
    /// of the same area would. At 1, as it starts, a wide screen shows the world at the height of a tall one and all that
    /// lies to the sides besides, which leaves what the camera follows small in a wide window.
    /// </summary>
    public float WideCloseIn { get; init; } = 1;

    /// <summary>How far from its object the middle of the screen lies, in world units.</summary>
    public Vector2 Shift { get; set; }

    public Color Background { get; set; } = Color.Black;

    /// <summary>
    /// How many pixels of the screen, up from its bottom edge, opaque interface covers: the world is not drawn there, and what
    /// lies only there is not even gathered. Pictures taken with <see cref="Render"/> show all.
    /// </summary>
    public float CoveredBelow { get; set; }

    /// <summary>The part of the world that is on the screen.</summary>
    public Rect View => ViewOf(Transform.Position + Shift, Size, App.Screen.Size);

    /// <summary>The length in the world of one pixel of the screen.</summary>
    public float UnitsPerPixel => 2 * Size / SizedSide(App.Screen.Size);

    public Vector2 ScreenToWorld(Vector2 screenPoint) => View.PointAt(screenPoint / App.Screen.Size);

    public Vector2 WorldToScreen(Vector2 worldPoint) => (worldPoint - View.Min) / View.Size * App.Screen.Size;

    /// <summary>Where an upright rectangle of the world lies on the screen.</summary>
    public Rect ToScreen(Rect world) => Rect.Enclosing(WorldToScreen(world.Min), WorldToScreen(world.Max));

    /// <summary>Draws the world, without the interface, off the screen.</summary>
    public void Render(RenderTarget target) =>
        target.Draw(painter => Draw(painter, ViewOf(Transform.Position, Size, target.Size), rewind: 0));

    /// <summary>The same, into a new picture.</summary>
    public Picture Capture(int width, int height)
    {
        using var target = new RenderTarget(width, height);
        Render(target);
        return target.ReadPixels();
    }

    protected override void OnEnable() => App.Instances.Set(this);

    internal void DrawScreen(Painter painter)
    {
        float rewind = 1 - Time.StepFraction;
        Vector2 center = Vector2.Transform(Transform.Position, Transform.Motion?.Rewind(rewind) ?? Matrix3x2.Identity);
        float size = _resizedInStep == Time.StepCount ? float.Lerp(Size, _sizeBeforeStep, rewind) : Size;
        Draw(painter, ViewOf(center + Shift, size, App.Screen.Size), rewind, CoveredBelow / App.Screen.Height);
    }

    private Rect ViewOf(Vector2 center, float size, Vector2 pixels) => Rect.Around(center, pixels * (2 * size / SizedSide(pixels)));

    /// <summary>The pixels across which the view spans twice its size.</summary>
    private float SizedSide(Vector2 pixels) => Math.Clamp(MathF.Sqrt(pixels.X * pixels.Y), pixels.Y, pixels.Y * WideCloseIn);

    /// <param name="covered">The share of the view's height, from its bottom, that is covered.</param>
    private void Draw(Painter painter, Rect view, float rewind, float covered = 0)
    {
        painter.Clear(Background);
        painter.Look(view, isSteady: false);
        Rect seen = view with { Min = new(view.Min.X, view.Min.Y + Math.Clamp(covered, 0, 1) * view.Height) };
        if (covered > 0)
            painter.Clip(seen);
        foreach (SceneObject root in App.Scenes.RootList)
            _drawing.Collect(root, seen, rewind);
        _drawing.Draw(painter);
        _drawing.Clear();
        if (covered > 0)
            painter.Unclip();
    }
}
