namespace Tumblebones.Game.Editor.Older.Tools;

/// <summary>Turns a drag on the screen into a distance in the world.</summary>
internal static class DragTravel
{
    /// <summary>Sensitivities are meant for a window of this height, and hold for the same share of any other.</summary>
    private const float ReferenceHeight = 960;

    /// <summary>World units for a pixel, at a sensitivity of 1.</summary>
    private const float UnitsPerPixel = 0.1f;

    public static Vector2 Travel(this PointerEvent pointer, float sensitivity) =>
        pointer.Delta * (ReferenceHeight / Application.Current.Screen.Height) * sensitivity * UnitsPerPixel;
}
