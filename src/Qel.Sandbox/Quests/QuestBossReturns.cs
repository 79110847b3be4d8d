using static Qel.GameDefine.EQuestMissionType;

namespace Qel.Sandbox;

/// <summary>
/// A boss whom a hero's quest sends him to fell, and who is down when the hero takes that quest or comes into his map
/// holding it, comes back at once. A hero who felled him on the way, before the quest was his, would otherwise stand
/// at an empty throne for the whole of the boss's return.
/// </summary>
public sealed class QuestBossReturns : Feature
{
    protected internal override void SetUp()
    {
        Listen<QuestAccepted>(e => CallBack(e.Character, e.Quest));
        Listen<MapEntered>(e => CallBackAll(e.Character));
    }

    private void CallBackAll(Character player)
    {
        foreach (var quest in player.Saved<QuestLog>().Held)
            CallBack(player, quest);
    }

    private void CallBack(Character player, HeldQuest quest)
    {
        if (player.Avatar.Zone is not { } zone || quest.State != EQuestState.QS_ING)
            return;
        if (quest.Mission is not (QMT_KILL or QMT_KILL_SCENE or QMT_QUEST_ITEM_GET))
            return;

        var (boss, map) = (quest.Row.UInt("Mission_Clear_Id"), quest.Row.UInt("Mission_Map_Id"));
        if (boss == 0 || (map != 0 && map != zone.MapId) || !IsBoss(boss))
            return;

        Use<Monsters>().CallBack(zone, boss);
    }

    private static bool IsBoss(uint monster) =>
        Monster.Table.Find(monster)?.Enum<EMonsterType>("Grade") is { } grade && grade != EMonsterType.MT_NONE;
}
