namespace Tumblebones.Game.Core.Widgets;

/// <summary>Keeps the panels that travel from scene to scene clear of the banner.</summary>
public sealed class TravelingCanvas : BannerLayout<TravelingCanvas>;
