/*
 * Holds a line of text as a string with two indices into it, the caret and the mark, and the
 * selection is whatever lies between them. Typing, pasting, cutting and deleting all end in
 * Insert, which replaces the selection and collapses it behind the new text. Nothing here raises
 * events, so TextField compares the text before and after each key.
 */
using System.Globalization;

namespace Skeinwork.Engine;

/// <summary>One line of text with a caret and a selection, and what the keys do to it.</summary>
sealed class TextEditor
{
    /// <summary>
    /// The end of the selection that stays put while the caret moves; equal to Caret when nothing
    /// is selected.
    /// </summary>
    int mark;

    public string Text { get; private set; } = "";
    public int Caret { get; private set; }
    public int MaxLength { get; set; } = int.MaxValue;
    public Func<char, bool>? Accepts { get; set; }
    public (int Start, int End) Selection => (Math.Min(mark, Caret), Math.Max(mark, Caret));

    public void Reset(string text)
    {
        if (text != Text) (Text, Caret, mark) = (text, text.Length, text.Length);
    }

    public void MoveTo(int index, bool selecting) => (Caret, mark) = (index, selecting ? mark : index);

    /// <summary>Replaces the selection with as much of the text as is allowed.</summary>
    public void Insert(string typed)
    {
        var (start, end) = Selection;
        string allowed = string.Concat(typed.Where(letter => !char.IsControl(letter) && Accepts?.Invoke(letter) != false));
        // Text that is refused entirely leaves the selection alone, whereas an empty string is how
        // Press deletes it.
        if (allowed == "" && typed != "") return;
        // Selected letters count as free room: 9 letters, 2 of them selected, and a MaxLength of
        // 10 leave 3.
        int fitting = Math.Clamp(MaxLength - (Text.Length - (end - start)), 0, allowed.Length);
        // Keeps the length limit from cutting a surrogate pair in half.
        if (fitting > 0 && char.IsHighSurrogate(allowed[fitting - 1])) fitting--;
        Text = Text[..start] + allowed[..fitting] + Text[end..];
        MoveTo(start + fitting, selecting: false);
    }

    public void Press(InputEvent.KeyPressed press, IClipboard clipboard)
    {
        var (start, end) = Selection;
        bool collapses = start != end && !press.Shift;
        switch (press.Key)
        {
            case Key.Left: MoveTo(collapses ? start : Before(Caret), press.Shift); break;
            case Key.Right: MoveTo(collapses ? end : After(Caret), press.Shift); break;
            case Key.Home: MoveTo(0, press.Shift); break;
            case Key.End: MoveTo(Text.Length, press.Shift); break;
            case Key.Backspace or Key.Delete:
                // With nothing selected, the neighbouring letter is selected first, so that the
                // Insert below removes it; at the edge of the text the step is empty and nothing
                // goes.
                if (start == end) MoveTo(press.Key == Key.Delete ? After(Caret) : Before(Caret), selecting: true);
                Insert("");
                break;
            case Key.A when press.Command: (mark, Caret) = (0, Text.Length); break;
            case Key.V when press.Command && clipboard.Text is { Length: > 0 } pasted: Insert(pasted); break;
            case Key.C or Key.X when press.Command && start != end:
                clipboard.Text = Text[start..end];
                if (press.Key == Key.X) Insert("");
                break;
        }
    }

    /// <summary>Steps go by whole letters, so that an accent or an emoji is never cut in two.</summary>
    public int After(int index) => index + StringInfo.GetNextTextElementLength(Text, index);

    public int Before(int index) => StringInfo.ParseCombiningCharacters(Text[..index]) is [.., var last] ? last : 0;
}
