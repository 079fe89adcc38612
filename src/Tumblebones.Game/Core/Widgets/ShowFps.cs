namespace Tumblebones.Game.Core.Widgets;

/// <summary>A developer's overlay: the smoothed frame time and rate, in red at the top left of its canvas.</summary>
public sealed class ShowFps : Component
{
    private const int FrameRate = 60;
    private const float Smoothing = 0.1f;
    private const int PercentOfScreen = 2;

    private readonly Label _line = new() { Color = new Color(1, 0, 0), Alignment = Anchor.TopLeft };

    /// <summary>The smoothed seconds a frame.</summary>
    public float DeltaTime { get; private set; }

    protected override void OnCreate()
    {
        App.TargetFrameRate = FrameRate;
        this.Pinned(Anchor.TopLeft).With(_line);
    }

    protected override void OnFrame()
    {
        DeltaTime = float.Lerp(DeltaTime, Time.RealDelta, Smoothing);
        int pixels = (int)App.Screen.Height * PercentOfScreen / 100;
        _line.FontSize = pixels / Transform.Scale.Y;
        _line.Text = $"{DeltaTime * 1000:0.0} ms ({1 / DeltaTime:0.} fps)";
    }
}
