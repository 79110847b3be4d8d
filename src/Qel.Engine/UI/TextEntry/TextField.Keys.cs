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

    private void ReadMoves()
    {
        bool selects = Input.IsHeld(Key.Shift);
        bool leavesSelection = !selects && Caret != _buffer.SelectionOrigin;
        if (Input.WasTyped(Key.Left))
            _buffer.MoveTo(leavesSelection ? _buffer.SelectionStart : _buffer.Neighbour(-1, IsControlHeld), selects);
        if (Input.WasTyped(Key.Right))
            _buffer.MoveTo(leavesSelection ? _buffer.SelectionEnd : _buffer.Neighbour(1, IsControlHeld), selects);
        if (Input.WasTyped(Key.Home))
            _buffer.MoveTo(0, selects);
        if (Input.WasTyped(Key.End))
            _buffer.MoveTo(Text.Length, selects);
        if (Input.WasTyped(Key.Up))
            _buffer.MoveTo(IndexLinesAbove(1), selects);
        if (Input.WasTyped(Key.Down))
            _buffer.MoveTo(IndexLinesAbove(-1), selects);
    }

    private void ReadEdits()
    {
        if (Input.WasTyped(Key.Backspace))
            _buffer.Erase(-1, IsControlHeld);
        if (Input.WasTyped(Key.Delete))
            _buffer.Erase(1, IsControlHeld);
        if (Input.WasTyped(Key.Enter) && Lines == LineMode.EnterBreaks)
            Type("\n");
        if (!IsControlHeld)
            return;

        if (Input.WasTyped(Key.A))
            _buffer.SelectAll();
        if (Input.WasTyped(Key.V))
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

        Rect caret = Label.CaretAt(Caret);
        return Label.IndexAt(caret.Center + new Vector2(0, lines * caret.Height));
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
