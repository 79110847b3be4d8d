/*
 * Moves one puzzle piece with the pointer and leaves the judging to the popup. The popup is told
 * when a drag begins and asked when it ends, with the node's name as the piece's number. Once
 * m_blSuccess is set, the drag handlers no longer move the piece.
 */
namespace Qel;

/// <summary>A piece of the puzzle: a window onto the picture, which the player drags to its hole.</summary>
public sealed class CUICaptchaDrag : Component, IDragHandler
{
    public TextureView m_PieceImage;
    public float m_nTouchCorrectionWidth = -2;
    public float m_nTouchCorrectionHeight;

    private Vector2 startPosition;

    /// <summary>The piece sits in its hole.</summary>
    public bool m_blSuccess { get; private set; }

    private static CUICaptchaPopup? Puzzle => HudContext.VisibleWindow<CUICaptchaPopup>(UI_UID.CaptchaPopup);

    public void SetPieceImage(Texture? _tex, Vector2 _pos, int _width, int _height)
    {
        Node.Rect.Size = new(_width, _height);
        m_PieceImage.Source = _tex;
        // Shifting the picture back by the hole's position brings the matching part into view: for
        // a hole at (120, 80) the picture sits at (-120, -80).
        m_PieceImage.Rect.Offset = -_pos;
        m_blSuccess = false;
    }

    public Vector2 GetAnchoredPosition() => Node.Rect.Offset;

    /// <summary>
    /// Called by CheckSuccess to snap the piece into its hole, which also locks it.
    /// </summary>
    public void SetAnchoredPosition(Vector2 _pos)
    {
        Node.Rect.Offset = _pos;
        m_blSuccess = true;
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        startPosition = Node.Rect.Offset;
        if (!m_blSuccess)
            Puzzle?.DragStart(Name);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (m_blSuccess)
            return;

        Node.Rect.MoveToScreenPoint(pointer.Position);
        Node.Rect.Offset += new Vector2(m_nTouchCorrectionWidth, m_nTouchCorrectionHeight);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        // Only a clear no sends the piece back. On a yes CheckSuccess has already placed it, and
        // with no visible popup the answer is null and the piece stays where it was dropped.
        if (!m_blSuccess && Puzzle?.CheckSuccess(Name) == false)
            Node.Rect.Offset = startPosition;
    }
}
