namespace Tumblebones.Engine.UI;

/// <summary>
/// The root of an interface: a rectangle that covers the screen, scaled so that its world positions are screen points.
/// A canvas below another one only lifts its part of the tree to its own <see cref="Order"/>, until it is removed.
/// </summary>
public sealed class Canvas : Component
{
    public static Vector2 ReferenceSize => new(1080, 1920);

    /// <summary>Higher orders are drawn over lower ones, and are first to get the pointer.</summary>
    public int Order { get; init; }

    public CanvasMatch Match
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                FitScreen();
        }
    }

    /// <summary>Screen pixels per canvas unit.</summary>
    public float ScaleFactor
    {
        get
        {
            Vector2 ratio = App.Screen.Size / ReferenceSize;
            return Match switch
            {
                CanvasMatch.Width => ratio.X,
                CanvasMatch.Height => ratio.Y,
                _ => MathF.Min(ratio.X, ratio.Y),
            };
        }
    }

    protected override void OnCreate()
    {
        Owner.IsCanvas = true;
        FitScreen();
    }

    protected override void OnEnable()
    {
        FitScreen();
        App.Screen.Resized += FitScreen;
        App.Interface.Add(this);
    }

    protected override void OnDisable()
    {
        App.Screen.Resized -= FitScreen;
        App.Interface.Remove(this);
    }

    protected override void OnDestroy() => Owner.IsCanvas = false;

    private void FitScreen()
    {
        if (Transform.Parent?.GetInParents<Canvas>() is not null)
            return;
        Transform.LocalScale = new(ScaleFactor);
        Transform.Size = App.Screen.Size / ScaleFactor;
        Transform.Position = App.Screen.Size / 2;
    }
}
