namespace Tumblebones.Game.Core.Widgets;

/// <summary>The scaler for layouts that lie on their side.</summary>
public sealed class MoveMobile() : AspectScaler(16f / 9);
