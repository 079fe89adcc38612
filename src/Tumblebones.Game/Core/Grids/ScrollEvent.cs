namespace Tumblebones.Game.Core.Grids;

/// <summary>Turns the pages of a row, and shows an arrow towards each side that has more.</summary>
public sealed class ScrollEvent : Singleton<ScrollEvent>
{
    public const float PageWidth = 1080;

    private const float OverhangGive = 0.3f;

    private Tween? _turn;

    /// <summary>The row: each child is a page, and the first is in view at anchored x 0.</summary>
    public required Transform BaseGrid { get; set; }

    public Easing PageScrollEase { get; init; } = Ease.OutCubic;

    /// <summary>In real seconds.</summary>
    public required float PageScrollDuration { get; init; }

    public required SceneElement ForwardBtn { get; init; }
    public required SceneElement BackwardBtn { get; init; }

    public int CurrentMapPage { get; private set; }

    private int LastPage => Math.Max(BaseGrid.Children.Count - 1, 0);

    public void ChangePage(int dir) => ChangePageWithDuration(dir, PageScrollDuration);

    public void ChangePageWithDuration(int dir, float duration) => ChangeToPage(CurrentMapPage + dir, duration);

    /// <summary>Turns to a page, or to the row's nearer end when there is no such page.</summary>
    public void ChangeToPage(int pageIndex, float duration)
    {
        Select(pageIndex);
        _turn = BaseGrid.MoveXTo(-PageWidth * CurrentMapPage, duration).Eased(PageScrollEase);
    }

    public void BackToNearestPage() => ChangeToPage((BaseGrid.AnchoredPosition.X / -PageWidth).RoundToInt(), PageScrollDuration);

    public void InstantToFirstPage()
    {
        Select(0);
        BaseGrid.AnchoredPosition = BaseGrid.AnchoredPosition with { X = 0 };
    }

    /// <summary>Moves the row with a hand that has taken hold of it. Past its ends it follows reluctantly.</summary>
    public void DragBy(float distance)
    {
        _turn?.Kill();
        float x = BaseGrid.AnchoredPosition.X + distance;
        bool isPastEnd = x > 0 || x < -PageWidth * LastPage;
        BaseGrid.AnchoredPosition += new Vector2(isPastEnd ? distance * OverhangGive : distance, 0);
    }

    private void Select(int pageIndex)
    {
        _turn?.Kill();
        CurrentMapPage = Math.Clamp(pageIndex, 0, LastPage);
        BackwardBtn.SetActive(CurrentMapPage > 0);
        ForwardBtn.SetActive(CurrentMapPage < LastPage);
    }
}
