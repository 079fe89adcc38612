using System.Globalization;

namespace Tumblebones.Engine.UI;

/// <summary>One line of text being edited. The caret moves by whole characters as a reader sees them.</summary>
internal sealed class TextBuffer
{
    /// <summary>The end of the selection that stays put while the caret moves.</summary>
    private int _anchor;

    public string Text { get; private set; } = "";
    public int Caret { get; private set; }
    public int SelectionStart => Math.Min(_anchor, Caret);
    public int SelectionEnd => Math.Max(_anchor, Caret);
    public string Selection => Text[SelectionStart..SelectionEnd];

    /// <summary>The places where the caret can stand.</summary>
    public IEnumerable<int> Stops => StringInfo.ParseCombiningCharacters(Text).Append(Text.Length);

    public int PreviousStop => Stops.LastOrDefault(stop => stop < Caret);
    public int NextStop => Stops.FirstOrDefault(stop => stop > Caret, Text.Length);

    public void MoveCaret(int index, bool selecting) => (Caret, _anchor) = (index, selecting ? _anchor : index);

    public void SelectAll() => (_anchor, Caret) = (0, Text.Length);

    /// <summary>Puts text in place of the selection: as much of it as fits, less its control characters.</summary>
    public void Insert(string text, int maxLength)
    {
        text = string.Concat(text.Where(character => !char.IsControl(character)));
        int room = maxLength - Text.Length + Selection.Length;
        if (text.Length > room)
            text = text[..StringInfo.ParseCombiningCharacters(text).LastOrDefault(stop => stop <= room)];
        int start = SelectionStart;
        Text = Text[..start] + text + Text[SelectionEnd..];
        MoveCaret(start + text.Length, selecting: false);
    }

    /// <summary>Deletes the selection or, when there is none, what lies between the caret and <paramref name="stop"/>.</summary>
    public void DeleteTo(int stop)
    {
        if (Selection.Length == 0)
            MoveCaret(stop, selecting: true);
        Insert("", int.MaxValue - Text.Length);
    }
}
