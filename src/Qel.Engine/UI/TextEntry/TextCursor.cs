/*
 * Shows a text field's caret and selection, using the caret boxes of the label on the same node.
 * Show stores the new state, restarts the blink and shifts the rect until the caret is inside it;
 * Hide undoes the shift. Between those calls the mesh goes stale only when the blink turns.
 */
namespace Qel.Engine;

/// <summary>Draws the caret and the selection over the label on its node, and keeps the caret in sight.</summary>
internal sealed class TextCursor : Graphic
{
    private const double BlinkSeconds = 0.53;

    private static readonly Color s_selectionColor = Color.FromHex("#C9A55C59");

    [Transient]
    private bool _isShown;

    private int _origin;
    private int _caret;
    private float _width;
    private double _movedAt;
    private bool _wasLit;

    public TextCursor() => TakesPointer = false;

    protected override bool IsMeshStale => IsLit != _wasLit;

    private Label Label => Node.Require<Label>();

    /// <summary>
    /// Lit for the first half of each cycle since the last Show: at 0.3 s it is lit, at 0.6 s dark,
    /// and at 1.06 s the cycle starts again.
    /// </summary>
    private bool IsLit => _isShown && (Clock.RealTime - _movedAt) % (2 * BlinkSeconds) < BlinkSeconds;

    public void Show(int origin, int caret, float width)
    {
        (_isShown, _origin, _caret, _width) = (true, origin, caret, width);
        _movedAt = Clock.RealTime;
        InvalidateMesh();
        KeepCaretInSight();
    }

    public void Hide()
    {
        _isShown = false;
        Rect.Shift = Vector2.Zero;
        InvalidateMesh();
    }

    protected override void BuildMesh(UiMesh mesh)
    {
        // Recorded before the early return, or a caret hidden while lit would leave the mesh stale
        // for good.
        _wasLit = IsLit;
        if (!_isShown)
            return;

        AddSelection(mesh, Math.Min(_origin, _caret), Math.Max(_origin, _caret));
        if (_wasLit)
            mesh.AddQuad(CaretBox(_caret), UiMaths.UnitRect, Label.Color);
    }

    /// <summary>
    /// At least one pixel wide, so a thin caret does not vanish at small scales.
    /// </summary>
    private Rect CaretBox(int index) => Label.CaretAt(index) with { Width = Math.Max(_width, 1 / PixelScale) };

    private void AddSelection(UiMesh mesh, int from, int to)
    {
        for (int i = from; i < to; i++)
        {
            Rect left = Label.CaretAt(i);
            Rect right = Label.CaretAt(i + 1);
            // Where the next place is on another line, the two boxes differ in y and no quad could
            // span them.
            if (left.Y == right.Y)
                mesh.AddQuad(left with { Width = right.X - left.X }, UiMaths.UnitRect, s_selectionColor);
        }
    }

    private void KeepCaretInSight()
    {
        Rect box = Rect.LocalRect;
        Rect caret = CaretBox(_caret);
        Rect end = CaretBox(Label.Text.Length);

        // Slide back as the text gets shorter, then as far as the caret needs.
        Vector2 shift = Rect.Shift;
        // With the box's right at 100 and the text's end at 140, a shift of -60 comes back to -40,
        // leaving no needless gap at the right.
        shift.X = Math.Max(shift.X, Math.Min(0, box.Right - end.Right));
        shift.Y = Math.Min(shift.Y, Math.Max(0, box.Bottom - end.Bottom));
        shift = Vector2.Min(Vector2.Max(shift, box.Min - caret.Min), box.Max - caret.Max);
        // A caret taller than the box can't fit either way, so the text keeps its own height.
        Rect.Shift = caret.Height > box.Height ? shift with { Y = 0 } : shift;
    }
}
