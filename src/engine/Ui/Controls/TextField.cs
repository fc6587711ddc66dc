/*
 * Joins a TextEditor, which holds the text, to a label that may have room for only part of it.
 * EachFrame feeds the frame's typing to the editor while the field has the focus, and Operate
 * turns pointer positions into caret positions. LateInFrame then compares the state with the one
 * last shown and lays out label, caret and highlight only when they differ. The letters from first
 * up to last are the visible ones, and both pointer and layout measure from first.
 */
namespace Skeinwork.Engine;

/// <summary>A line of text that the player edits, with a caret, a selection and the clipboard.</summary>
public sealed class TextField : Control
{
    const float BlinkPeriod = 1;

    readonly TextEditor editor = new();
    (string Text, (int, int) Selection, int Caret, float Room, bool Editing) shown;
    int first, last;
    float blinkStart;

    /// <summary>Shows the stretch of the text that is around the caret.</summary>
    public required Label Label { get; init; }

    /// <summary>A child of the label.</summary>
    public required AnchoredRect Caret { get; init; }

    /// <summary>A child of the label that marks the selection.</summary>
    public required AnchoredRect Highlight { get; init; }

    public SceneObject? Placeholder { get; init; }
    public int MaxLength { get => editor.MaxLength; set => editor.MaxLength = value; }

    /// <summary>Which letters may be typed or pasted; all when not set.</summary>
    public Func<char, bool>? Accepts { get => editor.Accepts; set => editor.Accepts = value; }

    public string Text
    {
        get => editor.Text;
        set
        {
            if (value == Text) return;
            editor.Reset(value);
            Changed.Raise(value);
        }
    }

    public bool IsEditing => World.Ui.Focus == this;

    public SceneEvent<string> Changed { get; } = new();

    /// <summary>Enter was pressed.</summary>
    public SceneEvent<string> Submitted { get; } = new();

    /// <summary>The field lost the keyboard, by Enter, Escape or a press elsewhere.</summary>
    public SceneEvent<string> EditingEnded { get; } = new();

    public override bool KeepsDrag => IsEditing && Text != "";

    public void SetSilently(string text) => editor.Reset(text);

    public void EndEditing()
    {
        if (!IsEditing) return;
        // The focus goes first, so that handlers of EditingEnded already find IsEditing false.
        World.Ui.Focus = null;
        EditingEnded.Raise(Text);
    }

    /// <summary>
    /// Width measures plain text on one line at the full font size, so the label must draw it just
    /// so, or the caret would drift from the letters.
    /// </summary>
    protected override void AtCreation() =>
        (Label.ReadsTags, Label.Wraps, Label.SmallestShare, Label.Align) = (false, false, 1, TextAlign.Left);

    protected override void AtDisable()
    {
        // Lets go of the keyboard without raising EditingEnded.
        if (IsEditing) World.Ui.Focus = null;
    }

    protected override void EachFrame()
    {
        if (IsEditing && !IsUsable) EndEditing();
        // IsEditing is checked before each event, since Enter or Escape ends the editing and what
        // was typed after it must not land in the text.
        for (int i = 0; i < World.Input.Typing.Count && IsEditing; i++) Take(World.Input.Typing[i]);
    }

    protected override void LateInFrame()
    {
        var now = (Text, editor.Selection, editor.Caret, Label.Rect.Size.X, IsEditing);
        if (now != shown)
        {
            (shown, blinkStart) = (now, World.Time.RealNow);
            Show();
        }
        // Lit for the first 0.6 of each period. A change restarts the period, so the caret stays
        // visible during steady typing.
        Caret.SceneObject.Active = IsEditing && (World.Time.RealNow - blinkStart) % BlinkPeriod < BlinkPeriod * 0.6f;
    }

    protected override void Operate(PointerEventKind kind, PointerEvent pointer)
    {
        if (kind is not (PointerEventKind.Down or PointerEventKind.Drag)) return;
        World.Ui.Focus = this;
        float x = Label.Rect.ScreenToLocal(pointer.Position).X - Label.Rect.Area.Min.X;
        // The text may have shrunk since first was set, hence the Min. The loop passes a letter
        // once x is beyond its middle: for one from 10 to 20, x = 14 puts the caret before it and
        // x = 16 behind it.
        int index = Math.Min(first, Text.Length);
        while (index < Text.Length && (Width(first, index) + Width(first, editor.After(index))) / 2 < x) index = editor.After(index);
        editor.MoveTo(index, selecting: kind == PointerEventKind.Drag);
    }

    void Take(InputEvent typing)
    {
        string before = Text;
        if (typing is InputEvent.TextTyped typed) editor.Insert(typed.Text);
        if (typing is InputEvent.KeyPressed press) editor.Press(press, World.Platform.Clipboard);
        if (Text != before) Changed.Raise(Text);
        // On Enter, EditingEnded is thus raised before Submitted.
        if (typing is InputEvent.KeyPressed { Key: Key.Enter or Key.Escape }) EndEditing();
        if (typing is InputEvent.KeyPressed { Key: Key.Enter }) Submitted.Raise(Text);
    }

    void Show()
    {
        // No line shows this many letters, which keeps a huge paste from being measured letter by letter.
        const int MostLetters = 200;
        // Out of editing, a caret of 0 brings the view back to the start of the text.
        int caret = IsEditing ? editor.Caret : 0;
        // Text that fits is shown from its start. Otherwise first moves back only if the caret
        // lies before it, and the loop below moves it on until the caret fits.
        first = Width(0, Math.Min(Text.Length, MostLetters)) <= shown.Room ? 0 : Math.Min(first, caret);
        first = Math.Max(first, caret - MostLetters);
        while (first < caret && Width(first, caret) > shown.Room) first = editor.After(first);
        for (last = first; last < Text.Length && Width(first, editor.After(last)) <= shown.Room;) last = editor.After(last);

        var (start, end) = editor.Selection;
        Label.Text = Text[first..last];
        Placeholder?.Active = Text == "";
        Caret.SceneObject.At(Anchor.Left, PlaceOf(caret), 0);
        Highlight.SceneObject.Against(Anchor.Left, PlaceOf(start), 0).Width(PlaceOf(end) - PlaceOf(start));
        Highlight.SceneObject.Active = IsEditing && start != end;
    }

    /// <summary>
    /// Ends out of view are pulled to its edge: with 5 to 20 visible, a selection from 2 to 30 is
    /// marked from 5 to 20.
    /// </summary>
    float PlaceOf(int index) => Width(first, Math.Clamp(index, first, last));

    float Width(int from, int to) => TextBlock.WidthOf(Text.AsSpan(from..to), Label.FontSize);
}
