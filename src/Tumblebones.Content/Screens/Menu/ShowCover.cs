namespace Tumblebones.Content.Screens.Menu;

/// <summary>Tells the show's camera how much of the screen its object stands over, from the left edge.</summary>
internal sealed class ShowCover : Component
{
    public required ShowCamera Camera { get; init; }

    protected override void OnLateFrame() => Camera.LeftCover = Transform.WorldRect.Max.X / App.Screen.Size.X;
}
