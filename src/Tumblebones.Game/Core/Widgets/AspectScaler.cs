namespace Tumblebones.Game.Core.Widgets;

/// <summary>Fits its object's canvas to the screen's height when the screen is wider than a ratio, else to its width.</summary>
/// <param name="threshold">Width over height.</param>
public abstract class AspectScaler(float threshold) : Component
{
    protected override void OnEnable()
    {
        Fit();
        App.Screen.Resized += Fit;
    }

    protected override void OnDisable() => App.Screen.Resized -= Fit;

    private void Fit() =>
        Require<Canvas>().Match = App.Screen.Width / App.Screen.Height > threshold ? CanvasMatch.Height : CanvasMatch.Width;
}
