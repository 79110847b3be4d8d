/*
 * Base of the pieces hung on a name plate, which are taken from a pool and given back to it.
 * OnCreate records the template's offset and shift, AttachResource puts them back under the new
 * parent, and SetEdge then chooses the anchor and final position. SetManager links the plate
 * separately, as attaching does not. RestoreResource undoes the link and returns the node under
 * the path from GetResPath.
 */
namespace Qel;

/// <summary>A pooled piece of a name plate.</summary>
public class CHudUnit : CUIBase
{
    public CHudUnitManager.EHUD_TYPE m_eHudType;

    protected CHudUnitManager? m_HudUnitManager;

    private EEdge m_eEdge = EEdge.Center;
    private Vector2 m_vPosition;
    private Vector2 m_vTemplatePosition;
    private Vector2 m_vTemplateShift;

    public enum EEdge
    {
        /// <summary>Where its template puts it, from the plate's middle.</summary>
        None,
        Center,
        Top_Label,
        Top_Icon,

        /// <summary>Standing on the plate's top edge.</summary>
        FadeAway,
    }

    public EEdge Edge => m_eEdge;

    public Vector2 Position
    {
        get => m_vPosition;
        // The field and the node's offset change together; the offset helpers build on the field,
        // so an offset set directly on the node is lost at their next call.
        set => Node.Rect.Offset = m_vPosition = value;
    }

    public virtual string GetResPath() => "";

    public void SetManager(CHudUnitManager? manager) => m_HudUnitManager = manager;

    public virtual void AttachResource(Transform parent, EEdge eEdge, Rect rectOffset)
    {
        Node.SetParent(parent.Node);
        Transform.LocalScale = Vector3.One;

        // Its last plate may have moved it.
        m_vPosition = m_vTemplatePosition;
        Node.Rect.Shift = m_vTemplateShift;
        SetEdge(eEdge, rectOffset);
    }

    public void SetEdge(EEdge eEdge, Rect rectOffset)
    {
        m_eEdge = eEdge;
        Node.Rect.Anchor = eEdge == EEdge.FadeAway ? Anchor.Bottom : Anchor.Center;
        // Center drops the template's offset; FadeAway keeps its X, so (5, 0) with a top of 30
        // becomes (5, 30).
        Position = eEdge switch
        {
            EEdge.Center => Vector2.Zero,
            EEdge.FadeAway => m_vPosition with { Y = rectOffset.Top },
            _ => m_vPosition,
        };
    }

    public void SetHeightOffset(float fOffset) => Position = m_vPosition with { Y = fOffset };

    public void SetWidthOffset(float fOffset) => Position = m_vPosition with { X = fOffset };

    public virtual void RestoreResource()
    {
        ACTIVE = false;
        m_HudUnitManager = null;
        UiPool.Return(Node, GetResPath());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_vPosition = m_vTemplatePosition = Node.Rect.Offset;
        m_vTemplateShift = Node.Rect.Shift;
    }

    /// <summary>Ends a unit whose time is up, through its plate if that keeps it.</summary>
    protected void Leave()
    {
        // A unit of type HT_NONE, or one without a living plate, goes straight back to the pool.
        if (m_HudUnitManager.IsAlive && m_eHudType != CHudUnitManager.EHUD_TYPE.HT_NONE)
            m_HudUnitManager.Remove(m_eHudType);
        else
            RestoreResource();
    }
}
