using System.Text;
using Tumblebones.Engine.Rendering.Text;

namespace Tumblebones.Engine.UI;

/// <summary>
/// One line of text that the player edits. It draws the caret and the selection; a child label, aligned left and
/// without a size, shows the text. Add a <see cref="Mask"/> so that a long text scrolls within the rectangle.
/// </summary>
public sealed class TextField : Graphic, IPointerDownHandler, IDragHandler, IKeyboardHandler
{
    private const float BlinkPeriod = 1;
    private const float CaretWidth = 6;

    private readonly TextBuffer _buffer = new();
    private float _editedAt;

    /// <summary>Whether the text was last laid out for a field with the keyboard.</summary>
    private bool _isLaidOutForFocus;

    public TextField() => CatchesPointer = true;

    /// <summary>Raised when Enter is pressed.</summary>
    public event Action? Submitted;

    public required Label Display { get; init; }

    /// <summary>Shown while the text is empty.</summary>
    public SceneElement? Placeholder { get; init; }

    /// <summary>In UTF-16 code units.</summary>
    public int MaxLength { get; init; } = 256;

    public string Text
    {
        get => _buffer.Text;
        set => Edit(() =>
        {
            _buffer.SelectAll();
            _buffer.Insert(value, MaxLength);
        });
    }

    public bool HasFocus => IsRunning && App.Input.Focus == this;

    public void Focus() => App.Input.Focus = this;

    /// <summary>Takes the keyboard with the caret after the last letter, as a press on the field's pencil does.</summary>
    public void FocusAtEnd()
    {
        Focus();
        Edit(() => _buffer.MoveCaret(Text.Length, selecting: false));
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        Focus();
        Edit(() => _buffer.MoveCaret(StopNearest(pointer.Position), selecting: false));
    }

    public void OnDrag(PointerEvent pointer) => Edit(() => _buffer.MoveCaret(StopNearest(pointer.Position), selecting: true));

    public void OnText(string text) => Edit(() => Insert(text));

    public void OnKey(Key key, KeyModifiers modifiers)
    {
        if (key is Key.Enter or Key.Escape)
            App.Input.Focus = null;
        if (key == Key.Enter)
            Submitted?.Invoke();
        else if (modifiers.HasFlag(KeyModifiers.Shortcut))
            Edit(() => RunShortcut(key));
        else
            Edit(() => RunKey(key, selecting: modifiers.HasFlag(KeyModifiers.Shift)));
    }

    protected override void OnDisable()
    {
        if (App.Input.Focus == this)
            App.Input.Focus = null;
    }

    protected override void Draw(Painter painter)
    {
        if (!HasFocus)
            return;
        Rect rect = Transform.Rect;
        if (_buffer.Selection.Length > 0)
            painter.FillRect(Band(XOf(_buffer.SelectionStart), XOf(_buffer.SelectionEnd)), Color.WithAlpha(0.35f));
        else if ((Time.RealNow - _editedAt) % BlinkPeriod < BlinkPeriod / 2)
            painter.FillRect(Band(XOf(_buffer.Caret), XOf(_buffer.Caret) + CaretWidth), Color);

        Rect Band(float left, float right) => new(
            rect.Clamp(new(left, rect.Center.Y - Display.FontSize * 0.6f)),
            rect.Clamp(new(right, rect.Center.Y + Display.FontSize * 0.6f)));
    }

    private void RunKey(Key key, bool selecting)
    {
        bool collapses = !selecting && _buffer.Selection.Length > 0;
        switch (key)
        {
            case Key.Backspace or Key.Delete:
                _buffer.DeleteTo(key == Key.Delete ? _buffer.NextStop : _buffer.PreviousStop);
                break;
            case Key.Left:
                _buffer.MoveCaret(collapses ? _buffer.SelectionStart : _buffer.PreviousStop, selecting);
                break;
            case Key.Right:
                _buffer.MoveCaret(collapses ? _buffer.SelectionEnd : _buffer.NextStop, selecting);
                break;
            case Key.Home or Key.End:
                _buffer.MoveCaret(key == Key.Home ? 0 : Text.Length, selecting);
                break;
        }
    }

    private void RunShortcut(Key key)
    {
        if (key is Key.C or Key.X && _buffer.Selection.Length > 0)
            App.Platform.Clipboard.Text = _buffer.Selection;
        if (key is Key.X or Key.V)
            Insert(key == Key.V ? App.Platform.Clipboard.Text : "");
        if (key == Key.A)
            _buffer.SelectAll();
    }

    /// <summary>Puts what the player types or pastes at the caret, less what the field could only draw as a box.</summary>
    private void Insert(string text)
    {
        var typed = new StringBuilder(text.Length);
        foreach (Rune character in text.EnumerateRunes())
        {
            if (Typeface.Bold.CanType(character))
                typed.Append(character);
        }
        _buffer.Insert(typed.ToString(), MaxLength);
    }

    /// <summary>A field that is left shows the start of its text again.</summary>
    protected override void OnLateFrame()
    {
        if (HasFocus != _isLaidOutForFocus)
            Slide();
    }

    private void Edit(Action change)
    {
        change();
        _editedAt = Time.RealNow;
        Display.Text = Text;
        Placeholder?.SetActive(Text.Length == 0);
        Slide();
    }

    /// <summary>Slides the text to the left as far as it takes to keep the caret in view, while the field has the keyboard.</summary>
    private void Slide()
    {
        _isLaidOutForFocus = HasFocus;
        float overhang = _isLaidOutForFocus ? Display.WidthOf(Text[.._buffer.Caret]) + CaretWidth - Transform.Size.X : 0;
        Display.At(Anchor.Left, -MathF.Max(0, overhang), 0);
    }

    private float XOf(int index) => Display.Transform.LocalPosition.X + Display.WidthOf(Text[..index]);

    private int StopNearest(Vector2 screenPoint) =>
        _buffer.Stops.MinBy(stop => MathF.Abs(XOf(stop) - Transform.ToLocal(screenPoint).X));
}
