using System.Globalization;

namespace Qel.Engine;

/// <summary>A box to type in. Its label should fill a masked parent, behind which a long text slides.</summary>
public partial class TextField : Control, IFocusHandler, IDragHandler
{
    private const char PasswordDot = '•';

    private readonly EditBuffer _buffer = new();

    [Transient]
    private string _composition = "";

    [Transient]
    private long _focusFrame;

    [Transient]
    private TextCursor? _cursor;

    // Where and when the last press came, so that a second one soon after at the same place selects a word.
    [Transient]
    private (Vector2 Point, double Time) _lastPress = (default, double.NegativeInfinity);

    public UiEvent<string> Changed { get; } = new();

    /// <summary>Raised by Enter, before <see cref="EditEnded"/>.</summary>
    public UiEvent<string> Submitted { get; } = new();

    /// <summary>Raised when the focus goes: by Enter, Escape or a press elsewhere.</summary>
    public UiEvent<string> EditEnded { get; } = new();

    public Label? Label { get; set; }

    /// <summary>Shown while there is no text.</summary>
    public Label? Placeholder { get; set; }

    /// <summary>The target's sprite while the field has the focus, with the sprite transition.</summary>
    public Sprite? FocusSprite { get; set; }

    /// <summary>0 is no limit.</summary>
    public int MaxLength { get; set; }

    public LineMode Lines { get; set; }

    /// <summary>Whether Escape, after leaving the field, also goes back: for a line that is its window's whole use.</summary>
    public bool EscapeAlsoGoesBack { get; set; }

    public TextKind Kind
    {
        get;
        set
        {
            field = value;
            ShowText();
        }
    }

    public float CaretWidth { get; set; } = 1;

    /// <summary>Setting it puts the caret at the end. The length limit and the kind hold here too.</summary>
    public string Text
    {
        get => _buffer.Text;
        set
        {
            string before = Text;
            SetSilently(value);
            ReportChange(before);
        }
    }

    public int Caret
    {
        get => _buffer.Caret;
        set
        {
            _buffer.MoveTo(value);
            ShowText();
        }
    }

    [field: Transient]
    public bool IsFocused { get; private set; }

    float IDragHandler.DragThreshold => 0;

    public void SetSilently(string? text)
    {
        text = Allowed(text ?? "");
        text = MaxLength > 0 ? TextElements.Cut(text, MaxLength) : text;
        if (text != Text)
            _buffer.Text = text;
        ShowText();
    }

    /// <summary>Starts typing here, with the caret at the end.</summary>
    public void Focus()
    {
        if (IsFocused || !IsActiveAndEnabled)
            return;

        _buffer.MoveTo(Text.Length);
        UiFocus.Drop(Node);
        UiFocus.Set(Node);
    }

    public void Blur() => UiFocus.Drop(Node);

    /// <summary>Selects the whole text, caret at its end, so that what is typed next replaces it.</summary>
    public void SelectAll()
    {
        _buffer.SelectAll();
        ShowText();
    }

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        Focus();
        MoveCaretTo(pointer, selects: Input.IsHeld(Key.Shift));
        if (IsSecondPress(pointer.Position) && IsFocused && Kind != TextKind.Password)
        {
            _buffer.SelectWordAt(Caret);
            ShowText();
        }
    }

    public bool WantsDrag(PointerEvent pointer) => IsFocused;

    public void OnDrag(PointerEvent pointer) => MoveCaretTo(pointer, selects: true);

    void IFocusHandler.OnFocus()
    {
        if (!CanInteract)
            return;

        IsFocused = Input.WantsText = true;
        _focusFrame = Clock.FrameNumber;
        ShowText();
    }

    void IFocusHandler.OnBlur()
    {
        if (EndEditing())
            EditEnded.Raise(Text);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Label?.RichText = false;
        _cursor = Label?.Node.GetOrAdd<TextCursor>();
        ShowText();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (EndEditing())
            RunOnTyping.Begin();
        Blur();
    }

    protected override void OnUpdate()
    {
        if (!IsFocused)
            return;

        // The key that opened the field is not meant for it.
        if (!CanInteract)
            Blur();
        else if (Clock.FrameNumber != _focusFrame)
            ReadKeyboard();
    }

    private protected override Sprite? SpriteFor(ControlState state) =>
        IsFocused && FocusSprite is not null ? FocusSprite : base.SpriteFor(state);

    private bool EndEditing()
    {
        if (!IsFocused)
            return false;

        IsFocused = Input.WantsText = false;
        _composition = "";
        ShowText();
        return true;
    }

    private string Allowed(string text) => string.Concat(text.ReplaceLineEndings("\n").Select(Flattened).Where(Allows));

    // A pasted line break or tab parts words as a space does, where the field has no room for it.
    private char Flattened(char character) =>
        character switch
        {
            '\t' => ' ',
            '\n' when Lines == LineMode.Single => ' ',
            _ => character,
        };

    private bool Allows(char character)
    {
        if (Kind == TextKind.Digits)
            return char.IsAsciiDigit(character);
        return !char.IsControl(character) || (character == '\n' && Lines != LineMode.Single);
    }

    private void ReportChange(string before)
    {
        if (Text != before && IsInScene)
            Changed.Raise(Text);
    }

    /// <summary>Whether this press is a double-click's second; a third starts afresh.</summary>
    private bool IsSecondPress(Vector2 point)
    {
        bool isSecond =
            Clock.PreciseRealTime - _lastPress.Time <= SecondClick.Seconds
            && Vector2.Distance(point, _lastPress.Point) <= SecondClick.Pixels;
        _lastPress = isSecond ? (default, double.NegativeInfinity) : (point, Clock.PreciseRealTime);
        return isSecond;
    }

    private void MoveCaretTo(PointerEvent pointer, bool selects)
    {
        if (!IsFocused || Label is null)
            return;

        _buffer.MoveTo(TextIndexAt(Label.IndexAt(Label.Rect.ScreenToLocal(pointer.Position))), selects);
        ShowText();
    }

    private void ShowText()
    {
        if (!IsCreated)
            return;

        string shown = Text.Insert(Caret, _composition);
        Label?.Text = Kind == TextKind.Password ? new string(PasswordDot, CharactersIn(shown)) : shown;
        Placeholder?.Enabled = shown == "";
        if (!IsFocused)
            _cursor?.Hide();
        else if (_composition != "")
            ShowCursor(shown, Caret, Caret + _composition.Length);
        else
            ShowCursor(shown, _buffer.SelectionOrigin, Caret);
    }

    private void ShowCursor(string shown, int origin, int caret) =>
        _cursor?.Show(LabelIndexOf(shown, origin), LabelIndexOf(shown, caret), CaretWidth);

    // A password shows one dot for each character as the player sees it, so there the label's places and the text's
    // differ: an emoji is two places in the text and one dot in the label.
    private int LabelIndexOf(string shown, int index) =>
        Kind == TextKind.Password ? CharactersIn(shown[..index]) : index;

    private int TextIndexAt(int labelIndex)
    {
        if (Kind != TextKind.Password)
            return labelIndex;

        int[] starts = StringInfo.ParseCombiningCharacters(Text);
        return labelIndex < starts.Length ? starts[labelIndex] : Text.Length;
    }

    private static int CharactersIn(string text) => new StringInfo(text).LengthInTextElements;
}
