/*
 * Turns pointer events on a scene object into calls to listeners that other code registers. Each
 * kind of event has its own delegate chain, null while it has no listener. The pointer handlers
 * pass their chain to one shared method, which checks the enabled flag and invokes it. Destroying
 * the component empties the chains.
 */
namespace Tumblebones.Game.Core.Grids;

/// <summary>A button with listeners for each thing that a pointer does to it. They run in the order they were added.</summary>
public sealed class MyButton : Component,
    IPointerClickHandler, IPointerUpHandler, IPointerDownHandler, IPointerEnterHandler, IPointerExitHandler
{
    private Action? _onClickListeners;
    private Action? _onUpListeners;
    private Action? _onDownListeners;
    private Action? _onEnterListeners;
    private Action? _onExitListeners;

    /// <summary>The text of the label below it; empty when it has none.</summary>
    public string Text
    {
        get => Caption?.Text ?? "";
        // Without a label the new text is dropped, so reading it back still gives "".
        set => Caption?.Text = value;
    }

    /// <summary>While false, no listener runs.</summary>
    public bool IsEnabled { get; set; } = true;

    /// <summary>
    /// Searched for on each access, so a label that is hidden or replaced later is still found.
    /// </summary>
    private Label? Caption => GetInChildren<Label>(includeInactive: true);

    /// <summary>
    /// A listener added twice runs twice for each event.
    /// </summary>
    public void AddOnClickListener(Action listener) => _onClickListeners += listener;
    public void AddOnUpListener(Action listener) => _onUpListeners += listener;
    public void AddOnDownListener(Action listener) => _onDownListeners += listener;
    public void AddOnEnterListener(Action listener) => _onEnterListeners += listener;
    public void AddOnExitListener(Action listener) => _onExitListeners += listener;

    /// <summary>
    /// Takes out the last matching entry only, and does nothing when there is none. A lambda must
    /// be kept in a variable to be removed, since writing it out again makes a different delegate.
    /// </summary>
    public void RemoveOnClickListeners(Action listener) => _onClickListeners -= listener;
    public void RemoveOnUpListeners(Action listener) => _onUpListeners -= listener;
    public void RemoveOnDownListeners(Action listener) => _onDownListeners -= listener;
    public void RemoveOnEnterListeners(Action listener) => _onEnterListeners -= listener;
    public void RemoveOnExitListeners(Action listener) => _onExitListeners -= listener;

    public void RemoveOnClickAllListeners() => _onClickListeners = null;
    public void RemoveOnUpAllListeners() => _onUpListeners = null;
    public void RemoveOnDownAllListeners() => _onDownListeners = null;
    public void RemoveOnEnterAllListeners() => _onEnterListeners = null;
    public void RemoveOnExitAllListeners() => _onExitListeners = null;

    public void RemoveAllListeners() =>
        _onClickListeners = _onUpListeners = _onDownListeners = _onEnterListeners = _onExitListeners = null;

    public void OnPointerClick(PointerEvent pointer) => Raise(_onClickListeners);
    public void OnPointerUp(PointerEvent pointer) => Raise(_onUpListeners);
    public void OnPointerDown(PointerEvent pointer) => Raise(_onDownListeners);
    public void OnPointerEnter(PointerEvent pointer) => Raise(_onEnterListeners);
    public void OnPointerExit(PointerEvent pointer) => Raise(_onExitListeners);

    protected override void OnDestroy() => RemoveAllListeners();

    /// <summary>
    /// The chain is a snapshot: a listener that adds or removes others changes the next event, not
    /// this one.
    /// </summary>
    private void Raise(Action? listeners)
    {
        // Checked once before the run, so a listener that disables the button does not stop those
        // after it. Events that arrive while disabled are lost, not held back.
        if (IsEnabled)
            listeners?.Invoke();
    }
}
