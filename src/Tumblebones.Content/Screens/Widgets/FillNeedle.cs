namespace Tumblebones.Content.Screens.Widgets;

/// <summary>Keeps its object as far across its parent as a bar is filled.</summary>
public sealed class FillNeedle : Component
{
    public required Graphic Fill { get; init; }

    protected override void OnLateFrame() => this.At(Anchor.Left with { X = Fill.FillAmount }, 0, 0);
}
