namespace Tumblebones.Game.Core.Widgets;

/// <summary>The scaler for upright layouts.</summary>
public sealed class CanvasAdapter() : AspectScaler(9f / 16);
