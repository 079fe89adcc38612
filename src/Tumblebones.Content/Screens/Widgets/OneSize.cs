namespace Tumblebones.Content.Screens.Widgets;

/// <summary>
/// Sets the labels of one name below it at one size: the largest at which each of them fits, so that a row whose text is
/// longer is not set smaller than the rows beside it. It sizes them anew only when one of their texts has changed.
/// </summary>
public sealed class OneSize : Component
{
    private readonly List<Label> _labels = [];
    private readonly List<Label> _named = [];
    private int _sized;

    /// <summary>The name of the labels' objects.</summary>
    public required string Name { get; init; }

    /// <summary>What they are set at when each fits at it.</summary>
    public required float FontSize { get; init; }

    protected override void OnLateFrame()
    {
        Owner.GetAllInChildren(_labels);
        _named.Clear();
        var texts = new HashCode();
        foreach (Label label in _labels)
        {
            if (label.Owner.Name != Name)
                continue;
            _named.Add(label);
            texts.Add(label.Text);
        }
        int sized = texts.ToHashCode();
        if (sized == _sized)
            return;
        _sized = sized;

        float size = FontSize;
        foreach (Label label in _named)
        {
            label.FontSize = FontSize;
            size = MathF.Min(size, label.FittedSize);
        }
        foreach (Label label in _named)
            label.FontSize = size;
    }
}
