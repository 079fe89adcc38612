namespace Tumblebones.Content.Screens;

/// <summary>
/// Keeps the toast off the window whose text field has the keyboard, so that the player still sees what was typed and
/// what the toast says about it. It goes below that window, or above it when there is no room below.
/// </summary>
internal sealed class ToastPlacer : Component
{
    private const float Gap = 24;

    /// <summary>Where the toast shows when nothing is being typed, from its anchor.</summary>
    public required Vector2 Home { get; init; }

    protected override void OnEnable() => Place();

    protected override void OnLateFrame() => Place();

    private void Place()
    {
        Transform.AnchoredPosition = Home;
        if (App.Input.Focus is not SceneElement { IsActive: true } field || Transform.Parent is not { } screen)
            return;
        Rect window = WindowOf(field, screen.WorldRect.Width).WorldRect;
        Rect toast = Transform.WorldRect;
        if (!toast.Overlaps(window))
            return;
        float below = window.Min.Y - Gap - toast.Height / 2;
        float above = window.Max.Y + Gap + toast.Height / 2;
        float y = below - toast.Height / 2 >= screen.WorldRect.Min.Y ? below : above;
        Transform.Position = Transform.Position with { Y = y };
    }

    /// <summary>The largest of the field's ancestors that does not span the screen.</summary>
    private static Transform WindowOf(SceneElement field, float screenWidth)
    {
        Transform window = field.Transform;
        while (window.Parent is { } parent && parent.WorldRect.Width < screenWidth - 1)
            window = parent;
        return window;
    }
}
