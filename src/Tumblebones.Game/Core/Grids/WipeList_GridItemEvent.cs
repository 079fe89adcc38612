using Tumblebones.Game.Front.Menus;

namespace Tumblebones.Game.Core.Grids;

/// <summary>A grid of pages that turn with a swipe. Its taps are the level list's; the in-game shop takes its own.</summary>
public class WipeList_GridItemEvent : GridItemEvent, IDragHandler
{
    private float _initPos;
    private int _dragEvents;

    /// <summary>The slowest drag that counts as a swipe, in canvas units a drag event.</summary>
    public required float MinValueToSwipe { get; init; }

    public required float MaxValueToSwipe { get; init; }

    public required ScrollEvent ScrollEvent { get; init; }

    /// <summary>The seconds that a page takes to turn when all its way is still to go.</summary>
    public required float MaxDuration { get; init; }

    /// <summary>The seconds that a drag across a whole page takes off the turn.</summary>
    public required float DurationScale { get; init; }

    /// <summary>A drag may also begin on a button in a page, whose press the grid never hears of.</summary>
    public void OnDragBegin(PointerEvent pointer)
    {
        LetGo();
        DragStartAction(pointer with { Position = pointer.Position - pointer.Delta });
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        _dragEvents++;
        ScrollEvent.DragBy(CanvasX(pointer.Position) - CanvasX(pointer.Position - pointer.Delta));
    }

    public void OnDragEnd(PointerEvent pointer) => DragEndAction(pointer);

    /// <summary>A press that never became a drag has no speed, so it settles a turning row on the nearest page.</summary>
    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        if (!pointer.WasDragged)
            DragEndAction(pointer);
    }

    protected override void DragStartAction(PointerEvent pointer) => (_initPos, _dragEvents) = (CanvasX(pointer.Position), 0);

    protected override void DragEndAction(PointerEvent pointer)
    {
        float distance = _initPos - CanvasX(pointer.Position);
        float speed = _dragEvents > 0 ? Math.Abs(distance) / _dragEvents : 0;
        if (speed >= MinValueToSwipe && speed <= MaxValueToSwipe)
        {
            float duration = MaxDuration - Math.Abs(distance) * DurationScale / ScrollEvent.PageWidth;
            ScrollEvent.ChangePageWithDuration(distance >= 0 ? 1 : -1, duration);
        }
        else
        {
            ScrollEvent.BackToNearestPage();
        }
    }

    protected override void DownAction() => Holding?.Scaled(PopDownScale);

    protected override void UpAction() => Holding?.Scaled(1);

    protected override bool ClickAction(PointerEvent pointer, SceneObject clicked)
    {
        PlayerPersistentData.Instance.CustomLevel = null;
        Recycled_LevelItemUI? card = clicked.GetInParents<Recycled_LevelItemUI>();
        if (clicked.Tag == GridTags.FirstItem)
            card?.ClickItem();
        else if (clicked.Tag == GridTags.SecondItem)
            card?.WatchVideoFreeTrial();
        return true;
    }

    private float CanvasX(Vector2 screenPoint) => Transform.ToLocal(screenPoint).X;
}
