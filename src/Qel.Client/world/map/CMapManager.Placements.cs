/*
 * Keeps the objects placed in the map and finds them by kind and number. IndexPlacements fills
 * m_detailContainer from the map node's children, and the lookups read from it, giving null for a
 * number that is not there. Until it has run, or after ClearDetailContainer, they find nothing.
 */
namespace Qel;

public sealed partial class CMapManager
{
    [Transient]
    private CMapObjectContainer m_detailContainer = new();

    public CMapObjectContainer DetailContainer => m_detailContainer;

    /// <summary>
    /// Puts a new container in place and leaves the old one as it was, so code that still holds the
    /// old one goes on seeing the old placements.
    /// </summary>
    public void ClearDetailContainer() => m_detailContainer = new CMapObjectContainer();

    public CEditorNpc? FindNpc(uint nIndex) => m_detailContainer.m_dicNpc.GetValueOrDefault(nIndex);

    public CEditorNpcAction? FindNpcAction(uint nIndex) => m_detailContainer.m_dicNpcAction.GetValueOrDefault(nIndex);

    public CEditorMonster? FindMonster(uint nIndex) => m_detailContainer.m_dicMonster.GetValueOrDefault(nIndex);

    public CEditorObject? FinObject(uint nIndex) => m_detailContainer.m_dicObject.GetValueOrDefault(nIndex);

    public CEditorZone? FindZone(uint nIndex) => m_detailContainer.m_dicZone.GetValueOrDefault(nIndex);

    public CEditorPath? FindPath(uint nIndex) => m_detailContainer.m_dicPath.GetValueOrDefault(nIndex);

    public CEditorPortal? FindPortal(uint nIndex) => m_detailContainer.m_dicPortal.GetValueOrDefault(nIndex);

    /// <summary>Finds nothing: placements are looked up by their kind, with the methods above.</summary>
    public CEditorObjectBase? FindEditorObject(EObjectBaseType eType, uint nIndex) => null;

    /// <summary>
    /// Goes through the portals one by one, as they are keyed by their own number and not by their
    /// exit; the first match wins.
    /// </summary>
    public CEditorPortal? FindPortalTargetMap(uint nMapIndex) =>
        m_detailContainer.m_dicPortal.Values.FirstOrDefault(portal =>
            portal.m_portalProperties.m_nExitMapID == nMapIndex
        );

    public void GetTargetPortalInfo(CEditorPortal? portal, out uint nMapIndex, out uint nPortalIndex)
    {
        // Without a portal both numbers are 0, which MovePortal also treats as no exit.
        nMapIndex = portal?.m_portalProperties.m_nExitMapID ?? 0;
        nPortalIndex = portal?.m_portalProperties.m_nExitPortalID ?? 0;
    }

    private void IndexPlacements()
    {
        // Looks at direct children only. One without a placement is logged with its name and its
        // position, counted from 0, and the rest are still indexed.
        foreach (var (number, child) in Node.Children.Index())
        {
            if (child.Get<CEditorObjectBase>() is { } placement)
                m_detailContainer.Add(placement);
            else
                Log.Error($"Batch Error {child.Name} {number}");
        }
    }
}
