namespace Tumblebones.Content.Screens.Editor;

/// <summary>
/// Widens the editor's title to the level's whole name where the window leaves room for it before the controls at the
/// right, as a wide window does; a narrow one keeps the title at its least width, which cuts a long name short.
/// </summary>
internal sealed class TitleFit : Component
{
    private float _roomSeen = -1;

    public required Label Name { get; init; }

    /// <summary>The width of the title with no name in it: its icon, and the margins about the name.</summary>
    public required float Frame { get; init; }

    public required float Least { get; init; }

    /// <summary>What the parent's width keeps for the controls at the right and the margins on either side.</summary>
    public required float Kept { get; init; }

    protected override void OnLateFrame()
    {
        float room = (Transform.Parent?.Size.X ?? 0) - Kept;
        if (room == _roomSeen)
            return;
        _roomSeen = room;
        float wanted = Name.WidthOf(Name.Text) + Frame;
        Transform.SizeDelta = Transform.SizeDelta with { X = Math.Clamp(wanted, Least, MathF.Max(Least, room)) };
    }
}
