/*
 * Chooses where automatic battle heads next. GetNearMonsterPosition first asks
 * IsAutoMoveMonsterPosition whether the player's mode and the kind of map allow it, then compares
 * the placements in m_detailContainer by their distance from the player. The boss batch is a
 * separate answer, read from the dungeon tables on first use and kept in a field.
 */
using static Qel.GameDefine.EMapType;

namespace Qel;

// Where automatic battle walks when no monster is in reach.
public sealed partial class CMapManager
{
    /// <summary>
    /// Marks the boss batch as not looked up yet. Zero can't do this, as it is the valid answer for
    /// a map with no boss and would cause a new lookup at every read.
    /// </summary>
    private const uint NotComputed = uint.MaxValue;

    private uint m_nMoveTargetBatchIndex = NotComputed;

    /// <summary>The boss's batch in a map that has one, else 0.</summary>
    public uint MoveTargetBatchIndex
    {
        get
        {
            if (m_nMoveTargetBatchIndex == NotComputed)
                m_nMoveTargetBatchIndex = BossBatch();
            return m_nMoveTargetBatchIndex;
        }
    }

    public bool IsAutoMoveMonsterPosition()
    {
        if (
            !CActorMyPlayer.HasInstance
            || !IsMapStart
            || CActorMyPlayer.s_Instance.ProcessAuto != CActorMyPlayer.EAutoType.AT_BATTLE
        )
            return false;

        // The listed kinds decide by themselves; on any other map it depends on whether the player
        // is outside the safe zone.
        return MapType switch
        {
            MT_OPEN_DUNGEON or MT_GUILD_DUNGEON or MT_TOWER_OF_CHALLENGE or MT_NANTUJANG_DUNGEON => true,
            MT_COLOSSEUM_DUNGEON or MT_STYLE_DUNGEON or MT_CLEAR_COUNT => true,
            MT_FIELD_BATTLE or MT_CASTLE_BATTLE or MT_GUILD_AGIT or MT_CASTLE_AGIT or MT_SHIP => false,
            _ => !CActorMyPlayer.s_Instance.InSafeZone,
        };
    }

    /// <summary>The nearest monster zone that the player is not in, else the nearest batch, else zero.</summary>
    public Vector3 GetNearMonsterPosition()
    {
        if (!IsAutoMoveMonsterPosition())
            return Vector3.Zero;

        uint current = m_detailContainer.GetMonsterZoneIndex(PlayerPosition);
        var otherZones = m_detailContainer
            .m_dicMonsterZone.Where(zone => zone.Key != current)
            .Select(zone => zone.Value);
        // MinBy gives null when no other zone exists, and only then are the batches searched.
        CEditorObjectBase? nearest = otherZones.MinBy(zone => DistanceTo(zone.GetPosition()));
        nearest ??= m_detailContainer.m_dicMonster.Values.MinBy(batch => DistanceTo(batch.GetBasePosition()));
        return nearest?.GetPosition() ?? Vector3.Zero;

        static float DistanceTo(Vector3 place) => Vector3.Distance(place, PlayerPosition);
    }

    private uint BossBatch() =>
        MapType switch
        {
            MT_STYLE_DUNGEON => CGameTable.MapDataDungeon.GetValue(m_nMapID).Boss_Batch_Index,
            MT_GUILD_DUNGEON => CGameTable.s_GuildRaidDungeon.GetValue(m_nMapID).Boss_Batch_Index,
            _ => 0,
        };
}
