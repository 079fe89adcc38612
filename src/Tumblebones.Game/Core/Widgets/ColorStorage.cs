namespace Tumblebones.Game.Core.Widgets;

/// <summary>The colours with which screens show the state of a button.</summary>
public sealed class ColorStorage : SingleInstance<ColorStorage>
{
    public required Color YellowButtonColor { get; set; }
    public required Color GrayButtonColor { get; set; }
    public required Color GreenButtonColor { get; set; }
}
