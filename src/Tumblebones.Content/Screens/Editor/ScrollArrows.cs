using Tumblebones.Game.Core.Screens;

namespace Tumblebones.Content.Screens.Editor;

/// <summary>
/// Shows, at each end of a sideways list, an arrow while there is more that way, which turns a page. The list gives way to
/// each arrow that shows, so that no item lies under one, and keeps its items where they were on the screen as it does.
/// </summary>
internal sealed class ScrollArrows : Component
{
    /// <summary>The share of the visible width that one click turns.</summary>
    private const float Page = 0.8f;

    public required ScrollArea Area { get; init; }

    /// <summary>What holds the list, stretched across the arrows' parent; it is narrowed at each end where an arrow shows.</summary>
    public required Transform Shelf { get; init; }

    public required AnimatedButton Back { get; init; }
    public required AnimatedButton Onward { get; init; }

    /// <summary>What shows at the shelf's end with each arrow, so that a cell cut there reads as one of more.</summary>
    public required SceneElement BackFade { get; init; }
    public required SceneElement OnwardFade { get; init; }

    /// <summary>The width that an arrow takes from its end of the shelf.</summary>
    public required float ArrowRoom { get; init; }

    protected override void OnCreate()
    {
        Back.OnClick += () => Turn(-1);
        Onward.OnClick += () => Turn(1);
    }

    protected override void OnLateFrame()
    {
        // How far the list lies beyond each end of the whole shelf, whatever room the arrows take now.
        (float left, float right) = (Shelf.OffsetMin.X, -Shelf.OffsetMax.X);
        bool hasEarlier = Area.Offset - left > 1;
        bool hasMore = Area.MaxOffset - Area.Offset - right > 1;
        Back.SetActive(hasEarlier);
        Onward.SetActive(hasMore);
        BackFade.SetActive(hasEarlier);
        OnwardFade.SetActive(hasMore);

        (float newLeft, float newRight) = (hasEarlier ? ArrowRoom : 0, hasMore ? ArrowRoom : 0);
        if ((newLeft, newRight) == (left, right))
            return;
        (Shelf.OffsetMin, Shelf.OffsetMax) = (Shelf.OffsetMin with { X = newLeft }, Shelf.OffsetMax with { X = -newRight });
        Area.Offset += newLeft - left;
    }

    private void Turn(int way) => Area.Offset += way * Page * Area.Transform.Size.X;
}
