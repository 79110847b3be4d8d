/*
 * Gathers what the tables hold about one map into a read-only record for display. The constructor
 * does all the lookups at once and works out the open state last. StyleDgUIDataManager keeps one
 * record for each map asked for, so a change of weekday shows only after its store has been
 * cleared.
 */
using static Qel.CGameTable;

namespace Qel;

/// <summary>What the windows show of one style dungeon. Its open state is that of the moment it was made.</summary>
public readonly struct SStyleDungeonUIInfo
{
    public SStyleDungeonUIInfo(uint mapIndex)
    {
        SMapData map = MapData.GetValue(mapIndex);
        SMapDataDungeon dungeon = MapDataDungeon.GetValue(mapIndex);
        nMapIndex = mapIndex;
        strDunName = LocalName.GetValue(map.Name);
        strDunBossName = dungeon.Boss_Name;
        strDunImg = $"{StyleDungeonHelper.PATH_STYLE_BG}/{MapDataDungeonUI.GetValue(mapIndex).Slot_Background_Image}";
        nMinLevel = map.Level_Min;
        nPlayerMaxCount = map.Player_Max;
        nMidStartCount = dungeon.DungeonMid_Count;
        nMinStartCount = dungeon.DungeonStart_Count;
        nMapGroupIndex = map.Map_Group_Index;
        arrClearReward = StyleDungeonHelper.RewardsOf(dungeon.Clear_reward_ID);
        arrSelectReward = StyleDungeonHelper.RewardsOf(dungeon.Choice_reward_ID);
        nBitOpenDay = dungeon.Open_Day;

        // Use_Check is tested first, so a map that is switched off reads CLOSE even on one of its
        // open days. The day matters only for a map in use, and nBitOpenDay must be set before it
        // is read here.
        if (!map.Use_Check)
            eOpenState = EOpenState.CLOSE;
        else
            eOpenState = StyleDungeonHelper.IsOpenDay(nBitOpenDay) ? EOpenState.OPEN : EOpenState.CLOSE_DAY_OF_WEEK;
    }

    public enum EOpenState
    {
        /// <summary>
        /// This is the value 0, so the default record that TryGetDungeonUIData gives for other maps
        /// also reads OPEN. Test its return value before using the record.
        /// </summary>
        OPEN,
        CLOSE,
        CLOSE_DAY_OF_WEEK,
    }

    public uint nMapIndex { get; }
    public string strDunName { get; }
    public string strDunBossName { get; }
    public string strDunImg { get; }
    public int nMinLevel { get; }
    public int nPlayerMaxCount { get; }
    public int nMidStartCount { get; }
    public int nMinStartCount { get; }
    public uint nMapGroupIndex { get; }
    public IReadOnlyList<SDungeonReward_DataItem> arrClearReward { get; }
    public IReadOnlyList<SDungeonReward_DataItem> arrSelectReward { get; }
    public EOpenState eOpenState { get; }

    /// <summary>A set of <see cref="EDayOfWeek"/> bits.</summary>
    public int nBitOpenDay { get; }
}
