namespace Tumblebones.Game.Core.Grids;

/// <summary>One pointer handler for all the cells of a grid or list. It tracks the cell that is held.</summary>
public abstract class GridItemEvent : Component, IPointerClickHandler, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    private Action? _callback;

    public SceneObject? Holding { get => field.OrNull(); private set; }

    public float PopUpScale { get; init; } = 1.1f;
    public float PopDownScale { get; init; } = 0.9f;

    /// <summary>The scroll area on the same object, if there is one.</summary>
    public ScrollArea? Scroll => Get<ScrollArea>();

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (CellUnder(pointer) is { } cell)
        {
            Holding = cell;
            DownAction();
        }
        DragStartAction(pointer);
    }

    /// <summary>A press that has turned into a drag ends without a click.</summary>
    public virtual void OnPointerUp(PointerEvent pointer)
    {
        if (pointer.WasDragged)
            LetGo();
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        SceneObject? cell = CellUnder(pointer);
        if (cell is null || cell != Holding)
        {
            LetGo();
            Holding = cell;
            return;
        }

        ClickAction(pointer, cell);
        LetGo();
        (Action? callback, _callback) = (_callback, null);
        callback?.Invoke();
    }

    /// <summary>Calls back once, after the next click that is completed on a cell. None takes a callback back.</summary>
    public void AfterNextClick(Action? callback) => _callback = callback;

    /// <summary>Handles a click that may be the one which <see cref="AfterNextClick"/> waits for.</summary>
    public void OnPointerClick(PointerEvent pointer, Action callback)
    {
        AfterNextClick(callback);
        OnPointerClick(pointer);
    }

    public virtual void OnPointerExit(PointerEvent pointer) => LetGo();

    /// <summary>What a click that began and ended on the same cell does.</summary>
    protected abstract bool ClickAction(PointerEvent pointer, SceneObject clicked);

    /// <summary>Shows that <see cref="Holding"/> has been let go.</summary>
    protected abstract void UpAction();

    /// <summary>Shows that <see cref="Holding"/> is pressed.</summary>
    protected abstract void DownAction();

    protected virtual void DragEndAction(PointerEvent pointer) { }

    protected virtual void DragStartAction(PointerEvent pointer) { }

    protected override void OnDisable() => LetGo();

    protected void LetGo()
    {
        if (Holding is not null)
            UpAction();
        Holding = null;
    }

    private static SceneObject? CellUnder(PointerEvent pointer) =>
        pointer.Target is { Tag: not GridTags.EventHolder } cell ? cell : null;
}
