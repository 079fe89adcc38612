namespace Tumblebones.Content.Screens.Widgets;

/// <summary>Shows on its label whatever another label shows, for a number that a screen gives in two places.</summary>
public sealed class Echo : Component
{
    public required Label Source { get; init; }

    protected override void OnLateFrame() => Require<Label>().Text = Source.Text;
}
