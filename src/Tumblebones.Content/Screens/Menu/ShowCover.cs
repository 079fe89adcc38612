namespace Tumblebones.Content.Screens.Menu;

/// <summary>Tells the show's camera how much of the screen its object stands over, from the edge of the screen it is on.</summary>
internal sealed class ShowCover : Component
{
    public required ShowCamera Camera { get; init; }

    protected override void OnLateFrame()
    {
        Rect covered = Transform.WorldRect;
        float width = App.Screen.Size.X;
        if (covered.Center.X < width / 2)
            Camera.LeftCover = covered.Max.X / width;
        else
            Camera.RightCover = covered.Min.X / width;
    }
}
