namespace Qel.Engine;

// What the keyboard does in a focused field.
public partial class TextField
{
    private static bool IsControlHeld => Input.IsHeld(Key.Control);

    private void ReadKeyboard()
    {
        string before = Text;
        (int, int, string) shown = (Caret, _buffer.SelectionOrigin, _composition);
        bool wasComposing = _composition != "";
        _composition = Input.Composition;
        Type(Input.TypedText);

        // While an input method composes, the keys are its own.
        bool takesKeys = !wasComposing && _composition == "";
        if (takesKeys)
        {
            ReadMoves();
            ReadEdits();
        }

        if (Text != before || shown != (Caret, _buffer.SelectionOrigin, _composition))
            ShowText();
        ReportChange(before);
        if (takesKeys && IsFocused)
            ReadExits();
    }

    private void Type(string text)
    {
        if (text != "" && Allowed(text) is { Length: > 0 } allowed)
            _buffer.Insert(allowed, MaxLength);
    }

    // A key's repeats that a slow frame gathered each move or edit once, as they would have one a frame.
    private void ReadMoves()
    {
        bool selects = Input.IsHeld(Key.Shift);
        for (int i = Input.TimesTyped(Key.Left); i > 0; i--)
            MoveAside(-1, selects);
        for (int i = Input.TimesTyped(Key.Right); i > 0; i--)
            MoveAside(1, selects);
        if (Input.WasTyped(Key.Home))
            _buffer.MoveTo(0, selects);
        if (Input.WasTyped(Key.End))
            _buffer.MoveTo(Text.Length, selects);
        for (int i = Input.TimesTyped(Key.Up); i > 0; i--)
            _buffer.MoveTo(IndexLinesAbove(1), selects);
        for (int i = Input.TimesTyped(Key.Down); i > 0; i--)
            _buffer.MoveTo(IndexLinesAbove(-1), selects);
    }

    // Without Shift, a step aside first leaves the selection at that side of it.
    private void MoveAside(int step, bool selects)
    {
        if (!selects && Caret != _buffer.SelectionOrigin)
            _buffer.MoveTo(step < 0 ? _buffer.SelectionStart : _buffer.SelectionEnd, selects);
        else
            _buffer.MoveTo(_buffer.Neighbour(step, IsControlHeld), selects);
    }

    private void ReadEdits()
    {
        for (int i = Input.TimesTyped(Key.Backspace); i > 0; i--)
            _buffer.Erase(-1, IsControlHeld);
        for (int i = Input.TimesTyped(Key.Delete); i > 0; i--)
            _buffer.Erase(1, IsControlHeld);
        if (Lines == LineMode.EnterBreaks)
            Type(new string('\n', Input.TimesTyped(Key.Enter)));
        if (!IsControlHeld)
            return;

        if (Input.WasTyped(Key.A))
            _buffer.SelectAll();
        for (int i = Input.TimesTyped(Key.V); i > 0; i--)
            Type(Platform.Clipboard);
        if (Input.WasTyped(Key.C) || Input.WasTyped(Key.X))
            Copy(cuts: Input.WasTyped(Key.X));
    }

    private void ReadExits()
    {
        if (Input.WasPressed(Key.Enter) && Lines != LineMode.EnterBreaks)
            Submit();
        else if (Input.WasPressed(Key.Escape))
            Leave();
        else if (Input.WasPressed(Key.Tab))
            FocusSibling(Input.IsHeld(Key.Shift) ? -1 : 1);
    }

    // The focus goes first, so that a handler may take it again for the next line.
    private void Submit()
    {
        string text = Text;
        EndEditing();
        Blur();
        Submitted.Raise(text);
        EditEnded.Raise(Text);
    }

    // Like a phone's back key that first puts the keyboard away, Escape only leaves the field, so that what was
    // typed stays; a second Escape goes back.
    private void Leave()
    {
        Blur();
        if (!EscapeAlsoGoesBack)
            Input.Swallow(Key.Escape);
    }

    private void Copy(bool cuts)
    {
        if (_buffer.Selection == "" || Kind == TextKind.Password)
            return;

        Platform.Clipboard = _buffer.Selection;
        if (cuts)
            _buffer.Insert("", 0);
    }

    private int IndexLinesAbove(int lines)
    {
        if (Label is null || Lines == LineMode.Single)
            return lines > 0 ? 0 : Text.Length;

        Rect caret = Label.CaretAt(LabelIndexOf(Text, Caret));
        return TextIndexAt(Label.IndexAt(caret.Center + new Vector2(0, lines * caret.Height)));
    }

    private void FocusSibling(int step)
    {
        List<TextField> fields = Node
            .Root.FindAllBelow<TextField>()
            .FindAll(other => other == this || other.CanBeReached());
        fields[(fields.IndexOf(this) + step + fields.Count) % fields.Count].Focus();
    }

    private bool CanBeReached() => CanInteract && Ui.HitTest(Rect.ScreenRect.Center)?.Node.IsWithin(Node) == true;
}
