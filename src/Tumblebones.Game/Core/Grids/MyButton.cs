namespace Tumblebones.Game.Core.Grids;

/// <summary>A button with listeners for each thing that a pointer does to it. They run in the order they were added.</summary>
public sealed class MyButton : Component,
    IPointerClickHandler, IPointerUpHandler, IPointerDownHandler, IPointerEnterHandler, IPointerExitHandler
{
    private Action? _click;
    private Action? _up;
    private Action? _down;
    private Action? _enter;
    private Action? _exit;

    /// <summary>The text of the label below it; empty when it has none.</summary>
    public string Text
    {
        get => Caption?.Text ?? "";
        set => Caption?.Text = value;
    }

    /// <summary>While false, no listener runs.</summary>
    public bool IsEnabled { get; set; } = true;

    private Label? Caption => GetInChildren<Label>(includeInactive: true);

    public void AddOnClickListener(Action listener) => _click += listener;
    public void AddOnUpListener(Action listener) => _up += listener;
    public void AddOnDownListener(Action listener) => _down += listener;
    public void AddOnEnterListener(Action listener) => _enter += listener;
    public void AddOnExitListener(Action listener) => _exit += listener;

    public void RemoveOnClickListeners(Action listener) => _click -= listener;
    public void RemoveOnUpListeners(Action listener) => _up -= listener;
    public void RemoveOnDownListeners(Action listener) => _down -= listener;
    public void RemoveOnEnterListeners(Action listener) => _enter -= listener;
    public void RemoveOnExitListeners(Action listener) => _exit -= listener;

    public void RemoveOnClickAllListeners() => _click = null;
    public void RemoveOnUpAllListeners() => _up = null;
    public void RemoveOnDownAllListeners() => _down = null;
    public void RemoveOnEnterAllListeners() => _enter = null;
    public void RemoveOnExitAllListeners() => _exit = null;

    public void RemoveAllListeners() => _click = _up = _down = _enter = _exit = null;

    public void OnPointerClick(PointerEvent pointer) => Raise(_click);
    public void OnPointerUp(PointerEvent pointer) => Raise(_up);
    public void OnPointerDown(PointerEvent pointer) => Raise(_down);
    public void OnPointerEnter(PointerEvent pointer) => Raise(_enter);
    public void OnPointerExit(PointerEvent pointer) => Raise(_exit);

    protected override void OnDestroy() => RemoveAllListeners();

    private void Raise(Action? listeners)
    {
        if (IsEnabled)
            listeners?.Invoke();
    }
}
