/*
 * Translates events of other features into Deed events, which Missions and Achievements count. A
 * deed names a mission kind, an achievement kind or both, and null where one side has no use for
 * it.
 */
using Qel.Content;
using static Qel.GameDefine.EAchieveType;
using static Qel.GameDefine.EQuestMissionType;

namespace Qel.Sandbox;

/// <summary>Turns the other features' events into deeds.</summary>
public sealed class Deeds : Feature
{
    protected internal override void SetUp()
    {
        Listen<MonsterKilled>(CountKill);
        Listen<CharacterDied>(CountDuel);
        Listen<MapEntered>(e => Raise(new Deed(e.Character, QMT_ENTER_SCENE, null, e.MapId)));
        Listen<ItemUsed>(e => Raise(new Deed(e.Character, QMT_ITEM_USE, ACH_ITEM_USE, e.ItemIndex, e.Count)));
        Listen<ItemGained>(e => Raise(new Deed(e.Character, QMT_ITEM_GET, ACH_ITEM_GET, e.ItemIndex, e.Count)));
        Listen<SkillLearnt>(e => Raise(new Deed(e.Character, null, ACH_SKILL_GET, e.Skill)));
        Listen<QuestCompleted>(e => Raise(new Deed(e.Character, QMT_QUEST_COMPLETE, ACH_QUEST_COMPLETE, e.Index)));
    }

    /// <summary>
    /// A deed has a single target, so one kill becomes four: for the monster, for any kill, for the
    /// map and for the grade.
    /// </summary>
    private void CountKill(MonsterKilled kill)
    {
        var grade = TableSet.Sample["MonsterData_New"].Get(kill.MonsterIndex).Enum<EMonsterType>("Grade");
        Raise(new Deed(kill.Character, QMT_KILL, null, kill.MonsterIndex));
        Raise(new Deed(kill.Character, QMT_KILL_ALL, ACH_KILL_ALL));
        Raise(new Deed(kill.Character, QMT_KILL_SCENE, ACH_KILL_ZONE, kill.MapId));
        Raise(new Deed(kill.Character, QMT_KILL_GRADE, ACH_KILL_GRADE, (uint)grade));
    }

    private void CountDuel(CharacterDied death)
    {
        // A death without a killer is no duel and counts for nobody.
        if (death.Killer is null)
            return;

        // The killer's deed serves missions and achievements, the victim's achievements alone.
        Raise(new Deed(death.Killer, QMT_PK, ACH_PK_KILL));
        Raise(new Deed(death.Character, null, ACH_PK_DEATH));
    }
}
