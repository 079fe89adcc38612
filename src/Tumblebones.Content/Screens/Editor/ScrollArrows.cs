using Tumblebones.Game.Core.Screens;

namespace Tumblebones.Content.Screens.Editor;

/// <summary>
/// Lays a sideways list of columns out so that only whole ones show. When not all fit, it shows as many as fit between
/// an arrow at each end, which turns a page of them and shows while there is more that way; a drag or the wheel comes to
/// rest on a whole column too (<see cref="ScrollArea.Step"/>).
/// </summary>
internal sealed class ScrollArrows : Component
{
    public required ScrollArea Area { get; init; }

    /// <summary>What holds the list, stretched across the arrows' parent; it is narrowed to the columns that show.</summary>
    public required Transform Shelf { get; init; }

    public required AnimatedButton Back { get; init; }
    public required AnimatedButton Onward { get; init; }

    /// <summary>The width that an arrow takes from its end of the parent.</summary>
    public required float ArrowRoom { get; init; }

    /// <summary>The width of the parent's ends that lies beyond the screen.</summary>
    public required float Overhang { get; init; }

    private float Column => Area.Step;

    protected override void OnCreate()
    {
        Back.OnClick += () => Turn(-1);
        Onward.OnClick += () => Turn(1);
    }

    protected override void OnLateFrame()
    {
        float room = Shelf.Parent?.Size.X ?? 0;
        float list = Area.Content.Size.X;
        float shown = list <= room - 2 * Overhang ? list : Columns(room) * Column;
        float side = (room - shown) / 2;
        if (side != Shelf.OffsetMin.X)
        {
            (Shelf.OffsetMin, Shelf.OffsetMax) = (Shelf.OffsetMin with { X = side }, Shelf.OffsetMax with { X = -side });
            Area.Offset = MathF.Round(Area.Offset / Column) * Column;

            // Each arrow in the middle of the room beside the columns.
            float arrow = (Overhang + side) / 2;
            Back.Transform.AnchoredPosition = Back.Transform.AnchoredPosition with { X = arrow };
            Onward.Transform.AnchoredPosition = Onward.Transform.AnchoredPosition with { X = -arrow };
        }

        Back.SetActive(Area.Offset > 1);
        Onward.SetActive(Area.MaxOffset - Area.Offset > 1);
    }

    private int Columns(float room) => Math.Max(1, (int)((room - 2 * ArrowRoom) / Column));

    /// <summary>A page is the columns that show.</summary>
    private void Turn(int way)
    {
        float page = Columns(Shelf.Parent?.Size.X ?? 0) * Column;
        Area.Offset = MathF.Round(Area.Offset / Column) * Column + way * page;
    }
}
