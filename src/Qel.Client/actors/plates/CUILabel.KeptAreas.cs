namespace Qel;

// Gathering a plate's boxes reads each of its parts, and in a crowd those are cold from one frame to the next. A crowd
// that fights stands still, so each plate keeps its boxes while it lies where it lay and nothing in it changed.
public partial class CUILabel
{
    /// <summary>How the label root lay on the screen when the boxes were last gathered, and how often that changed.</summary>
    private static (Vector2 Across, Vector2 Up, float Scale) s_RootShape;
    private static int s_nRootShapes;

    [Transient]
    private PlateAreas m_KeptAreas;

    [Transient]
    private (Vector2 Point, int Revision, int RootShape)? m_AreasKeptFor;

    /// <summary>
    /// Where and as what the plate lies now, which its kept boxes are good for while it stays the same. The point comes
    /// first: reading it lays the plate out, which may change what it holds.
    /// </summary>
    private (Vector2 Point, int Revision, int RootShape) LiesNow =>
        (DrawnPoint, Node.Rect.ContentRevision, s_nRootShapes);

    /// <summary>The plate's boxes, gathered again only where it moved or changed since the last time.</summary>
    internal PlateAreas AreasNow()
    {
        var keptFor = LiesNow;
        if (m_AreasKeptFor == keptFor)
            return m_KeptAreas;

        m_KeptAreas = GatherAreas();
        m_AreasKeptFor = keptFor;
        return m_KeptAreas;
    }

    /// <summary>The plate's boxes as its parts lie now, read afresh from each.</summary>
    internal PlateAreas GatherAreas() =>
        new(CrowdArea(), WordsArea(), ButtonsArea(), IconsArea(), BarsArea(), LinesArea(), MarksArea());

    /// <summary>Where the name's letters lie: as kept, while the plate is still where and as its boxes were gathered.</summary>
    internal Rect WordsAreaNow() => m_AreasKeptFor == LiesNow ? m_KeptAreas.Words : WordsArea();

    /// <summary>For a change of the plate's own fields that its boxes are measured from.</summary>
    protected void ForgetAreas() => m_AreasKeptFor = null;

    /// <summary>A new size of the window, or a turned or scaled root, changes every plate's boxes.</summary>
    private static void NoteRootShape(UiRect root)
    {
        Vector2 origin = root.LocalToScreen(Vector2.Zero);
        var shape = (
            root.LocalToScreen(Vector2.UnitX) - origin,
            root.LocalToScreen(Vector2.UnitY) - origin,
            root.RootCanvas?.Scale ?? 1
        );
        if (shape == s_RootShape)
            return;

        s_RootShape = shape;
        s_nRootShapes++;
    }
}
