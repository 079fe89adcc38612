namespace Tumblebones.Engine.Platform;

/// <summary>A reminder, shown with the app's icon once its delay has passed.</summary>
/// <param name="IconColor">The small icon's colour, written "#RRGGBB".</param>
public sealed record LocalNotification(TimeSpan Delay, string Title, string Text, string IconColor);
