namespace Tumblebones.Game.Core.Grids;

/// <summary>
/// Turns the pages of a row, and shows an arrow towards each side that has more. Its object is the window onto the row,
/// as wide as one page or, in a wide window, as several side by side; the pages in view are centred in it. Side by side,
/// the pages stand further apart than the cards on them, so that each reads as a group of its own. The mouse wheel over
/// the pages turns them as the arrows do.
/// </summary>
public sealed class ScrollEvent : Singleton<ScrollEvent>, IWheelHandler
{
    public const float PageWidth = 1080;

    private const float OverhangGive = 0.3f;

    /// <summary>
    /// The real seconds after a turn by the wheel, or after a notch that came in that time, in which it turns no further, so
    /// that a spin turns one page however long it lasts.
    /// </summary>
    private const float WheelPause = 0.3f;

    private Tween? _turn;
    private int _pagesInView = 1;
    private float _wheelNotches;
    private float _wheelRestsUntil;

    /// <summary>The row: each child is a page, and the first is in view at anchored x 0 when one page is.</summary>
    public required Transform BaseGrid { get; set; }

    public Easing PageScrollEase { get; init; } = Ease.OutCubic;

    /// <summary>In real seconds.</summary>
    public required float PageScrollDuration { get; init; }

    public required SceneElement ForwardBtn { get; init; }
    public required SceneElement BackwardBtn { get; init; }

    /// <summary>The room between pages side by side.</summary>
    public float PageGap { get; init; }

    /// <summary>The dots that stand for the pages, shown while some page is out of view.</summary>
    public SceneElement? PageMarks { get; init; }

    public int CurrentMapPage { get; private set; }

    /// <summary>The whole pages that the window shows at once: one, unless what sizes the window makes room for more.</summary>
    public int PagesInView
    {
        get;
        set => field = Math.Max(1, value);
    } = 1;

    /// <summary>How far apart the pages stand when several are in view: a page's own width and the gap.</summary>
    public float SideBySidePitch =>
        BaseGrid.Children.Count > 0 && BaseGrid.Children[0].Size.X > 0 ? BaseGrid.Children[0].Size.X + PageGap : PageWidth;

    /// <summary>How far apart the pages stand now; one page in view is turned a whole page width at a time.</summary>
    private float Pitch => PagesInView > 1 ? SideBySidePitch : PageWidth;

    /// <summary>The page at the left of the view when the row is turned to its end.</summary>
    public int LastPage => Math.Max(BaseGrid.Children.Count - PagesInView, 0);

    /// <summary>Where the row stands with its first page at the left of the view.</summary>
    private float FirstPageX => -(PagesInView - 1) * Pitch / 2;

    public void ChangePage(int dir) => ChangePageWithDuration(dir, PageScrollDuration);

    public void ChangePageWithDuration(int dir, float duration) => ChangeToPage(CurrentMapPage + dir, duration);

    /// <summary>Turns to a page, or to the row's nearer end when there is no such page.</summary>
    public void ChangeToPage(int pageIndex, float duration)
    {
        Select(pageIndex);
        _turn = BaseGrid.MoveXTo(PageX(CurrentMapPage), duration).Eased(PageScrollEase);
    }

    public void BackToNearestPage() =>
        ChangeToPage(((BaseGrid.AnchoredPosition.X - FirstPageX) / -Pitch).RoundToInt(), PageScrollDuration);

    public void InstantToFirstPage() => InstantToPage(0);

    /// <summary>A notch towards the player turns on, one away turns back, with the arrows' click; at an end, nothing.</summary>
    public void OnWheel(float notches)
    {
        if (Time.RealNow < _wheelRestsUntil)
        {
            _wheelRestsUntil = Time.RealNow + WheelPause;
            return;
        }
        // A touchpad turns the wheel by fractions of a notch.
        _wheelNotches += notches;
        if (MathF.Abs(_wheelNotches) < 1)
            return;
        int dir = _wheelNotches > 0 ? -1 : 1;
        _wheelNotches = 0;
        if (Math.Clamp(CurrentMapPage + dir, 0, LastPage) == CurrentMapPage)
            return;
        _wheelRestsUntil = Time.RealNow + WheelPause;
        AudioManager.Play(clips => clips.BtnClick);
        ChangePage(dir);
    }

    /// <summary>Moves the row with a hand that has taken hold of it. Past its ends it follows reluctantly.</summary>
    public void DragBy(float distance)
    {
        _turn?.Kill();
        float x = BaseGrid.AnchoredPosition.X + distance;
        bool isPastEnd = x > FirstPageX || x < PageX(LastPage);
        BaseGrid.AnchoredPosition += new Vector2(isPastEnd ? distance * OverhangGive : distance, 0);
    }

    /// <summary>A window that has changed how many pages it shows stands on the same page, or the nearest it can.</summary>
    protected override void OnLateFrame()
    {
        for (int page = 0; page < BaseGrid.Children.Count; page++)
            BaseGrid.Children[page].AnchoredPosition = BaseGrid.Children[page].AnchoredPosition with { X = page * Pitch };
        if (PagesInView == _pagesInView)
            return;
        _pagesInView = PagesInView;
        InstantToPage(CurrentMapPage);
    }

    private float PageX(int pageIndex) => FirstPageX - Pitch * pageIndex;

    private void InstantToPage(int pageIndex)
    {
        Select(pageIndex);
        BaseGrid.AnchoredPosition = BaseGrid.AnchoredPosition with { X = PageX(CurrentMapPage) };
    }

    private void Select(int pageIndex)
    {
        _turn?.Kill();
        CurrentMapPage = Math.Clamp(pageIndex, 0, LastPage);
        BackwardBtn.SetActive(CurrentMapPage > 0);
        ForwardBtn.SetActive(CurrentMapPage < LastPage);
        PageMarks?.SetActive(LastPage > 0);
    }
}
