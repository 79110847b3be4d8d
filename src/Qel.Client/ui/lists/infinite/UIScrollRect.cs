/*
 * Adds a pin to a vertical scroll view: while BlockScrollMove is on, MoveContent stops the content
 * at the pinned height and lets it move freely below. The block and the pin are set separately,
 * and lifting the block also clears the pin.
 */
namespace Qel;

/// <summary>A scroll view whose content can be kept from rising above a height.</summary>
public class UIScrollRect : ScrollView
{
    private const string PinTrace = "ScrollFromUpToDown prevPos SetContentAnchoredPosition Call";

    private Vector2 m_vStartContentPosition;
    private bool m_blBlockScrollMove;

    /// <summary>The pin. Only its y counts.</summary>
    public Vector2 InfiniteScrollOnTimeContentPosition { get; set; }
    public CUIListView? UIListView { get; set; }

    public bool BlockScrollMove
    {
        get => m_blBlockScrollMove;
        set
        {
            m_blBlockScrollMove = value;
            if (!value)
                InfiniteScrollOnTimeContentPosition = Vector2.Zero;
        }
    }

    /// <summary>
    /// The offset counts from the content's position at OnStart, so a call before that would
    /// measure from zero. Without vertical scrolling it does nothing.
    /// </summary>
    public void SetBlockScrollTimeContentPosition(float offset)
    {
        if (Vertical)
            InfiniteScrollOnTimeContentPosition = new Vector2(0, m_vStartContentPosition.Y + offset);
    }

    protected override void OnStart() => m_vStartContentPosition = Content!.Offset;

    protected override void MoveContent(Vector2 offset)
    {
        float pin = InfiniteScrollOnTimeContentPosition.Y;
        if (!Vertical || !m_blBlockScrollMove || offset.Y < pin)
        {
            base.MoveContent(offset);
            return;
        }

        // With the pin at 4500, a move to 4600 ends at 4500 and keeps the present x; the velocity
        // is cleared so that no momentum pushes on.
        base.MoveContent(Content!.Offset with { Y = pin });
        Velocity = Vector2.Zero;
        Log.Info($"{PinTrace} {(UIListView is CUIInfiniteScrollListView ? "Live" : "null")}");
    }
}
