/*
 * Sorts a map's placements into one dictionary per kind, so that they can be found by batch index.
 * Add reads the object type from the placement's base properties and hands it to Store, which
 * checks the class and keeps the first of each index. The player's path stands apart: it is held
 * alone, and PlayerPath turns its child nodes into a list of points on first use.
 */
namespace Qel;

/// <summary>A map's placements by batch index. Of two with the same index, the first holds.</summary>
public sealed class CMapObjectContainer
{
    /// <summary>
    /// A zone with this index is not stored, as it matches no case in Add.
    /// </summary>
    private const uint UnnumberedZone = uint.MaxValue;

    public readonly Dictionary<uint, CEditorNpc> m_dicNpc = [];
    public readonly Dictionary<uint, CEditorNpcAction> m_dicNpcAction = [];
    public readonly Dictionary<uint, CEditorMonster> m_dicMonster = [];
    public readonly Dictionary<uint, CEditorMonsterZone> m_dicMonsterZone = [];
    public readonly Dictionary<uint, CEditorObject> m_dicObject = [];
    public readonly Dictionary<uint, CEditorZone> m_dicZone = [];
    public readonly Dictionary<uint, CEditorPath> m_dicPath = [];
    public readonly Dictionary<uint, CEditorPortal> m_dicPortal = [];
    public CEditorPath? m_playerPath;

    /// <summary>
    /// Built by the first read of PlayerPath that finds a path, then kept; a path added after that
    /// does not change it.
    /// </summary>
    private List<Transform>? m_listPlayerPath;

    /// <summary>The points of the player's path, or null if the map has none.</summary>
    public List<Transform>? PlayerPath =>
        m_listPlayerPath ??= m_playerPath?.Node.Children.Select(point => point.Transform).ToList();

    /// <summary>The first monster zone that contains the position, or 0.</summary>
    public uint GetMonsterZoneIndex(Vector3 position) =>
        m_dicMonsterZone.FirstOrDefault(zone => zone.Value.Contains(position)).Key;

    public void Add(CEditorObjectBase placement)
    {
        var properties = placement.m_baseProperties;
        switch (properties.m_eObjectType)
        {
            case EObjectBaseType.OT_ACTOR_MONSTER:
                Store(m_dicMonster, placement);
                break;
            case EObjectBaseType.OT_ACTOR_NPC_NORMAL:
                Store(m_dicNpc, placement);
                break;
            case EObjectBaseType.OT_ACTOR_NPC_ACTION:
                Store(m_dicNpcAction, placement);
                break;
            // This case must stand before the general one, or the player's path would land in
            // m_dicPath. A later player path replaces an earlier one.
            case EObjectBaseType.OT_PATH when placement is CEditorPath { m_ePathType: EPathType.PT_PLAYER } path:
                m_playerPath = path;
                break;
            case EObjectBaseType.OT_PATH:
                Store(m_dicPath, placement);
                break;
            case EObjectBaseType.OT_ZONE when properties.m_nIndex != UnnumberedZone:
                Store(m_dicZone, placement);
                break;
            case EObjectBaseType.OT_PORTAL:
                Store(m_dicPortal, placement);
                break;
            case EObjectBaseType.OT_MONSTER_ZONE:
                Store(m_dicMonsterZone, placement);
                // The monsters that are children of the zone's node are filed as well, under their
                // own indices and beside the single ones. A child that is no monster is dropped by
                // Store.
                foreach (var child in placement.Node.Children)
                    Store(m_dicMonster, child.Get<CEditorMonster>());
                break;
            case EObjectBaseType.OT_OBJECT_AREA
            or EObjectBaseType.OT_OBJECT_INTERACTION
            or EObjectBaseType.OT_OBJECT_DESTROY:
                Store(m_dicObject, placement);
                break;
        }
    }

    // A component of the wrong class is left out, so that nobody who walks a dictionary meets a null.
    private static void Store<T>(Dictionary<uint, T> index, CEditorObjectBase? placement)
        where T : CEditorObjectBase
    {
        if (placement is T fitting)
            index.TryAdd(fitting.m_baseProperties.m_nIndex, fitting);
    }
}
