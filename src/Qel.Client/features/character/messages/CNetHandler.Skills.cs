/*
 * Keeps m_Data.SkillList, the running cooldowns and the quick slots in step with the server. A
 * request empties the list, the answer refills it, and later messages add, change or remove
 * skills. Each handler first calls IsAboutOwnSkills, which uses up the leading player UID, so the
 * reads that follow start at the next field.
 */
using static Qel.Protocol;

namespace Qel;

// The own character's skill list.
public partial class CNetHandler
{
    public void cs_skill_list_req()
    {
        // The answer only adds or overwrites entries, so without this a skill that the server no
        // longer lists would stay.
        m_Data.SkillList.Clear();
        Send(CS_SKILL_LIST_REQ);
    }

    [Handles(SC_SKILL_LIST_ACK)]
    private void sc_skill_list_ack(CNetMsg rmg)
    {
        if (!IsAboutOwnSkills(rmg))
            return;

        long now = GameTimer.GetServerTime();
        foreach (var (index, lastUse) in rmg.GetList(rmg.GetInt(), msg => (msg.GetUInt(), msg.GetLong())))
        {
            // Stored before the cooldown checks, so that a skill with no recorded use or no saved
            // cooldown is listed too.
            m_Data.SkillList[index] = new(lastUse, IsNew: false);
            if (lastUse < 1 || CGameTable.PlayerSkill.GetValue(index) is not { Save_Cooltime: >= 1 } skill)
                continue;

            // With a Cool_Time of 60000 and a use 45000 ago, 15000 remain. A use 70000 ago gives
            // -10000, and no cooldown is started.
            float remaining = skill.Cool_Time - (now - lastUse);
            if (remaining > 0)
                CharacterWindows.Clock?.AddSkillCoolTime(index, remaining);
        }
    }

    [Handles(SC_SKILL_NEW_ACK)]
    private void sc_skill_new_ack(CNetMsg rmg)
    {
        if (!IsAboutOwnSkills(rmg))
            return;

        uint index = rmg.GetUInt();
        m_Data.SkillList[index] = new(0, IsNew: true);
        ItemWindows.Manager?.OpenWindow<CUISkillGain>(UI_UID.SkillGain)?.Show(index);
        // A map skill goes straight to its quick slot; any other skill lights the skill button
        // instead.
        if (CGameTable.SkillMapData.IsMapSkillID(index))
            ItemWindows.QuickSlots?.SetMapSkillSlot(index);
        else
            UISignal.SetSignal(UISignal.ESignalType.Btn_Skill, true);
    }

    [Handles(SC_SKILL_NORMAL_SKILL_CHANGE_LIST)]
    private void sc_skill_normal_skill_change_list(CNetMsg rmg)
    {
        if (!IsAboutOwnSkills(rmg))
            return;

        // The list is read even without an own actor, and its values are then dropped.
        foreach (var (index, value) in rmg.GetList(rmg.GetInt(), msg => (msg.GetUInt(), msg.GetByte())))
            CharacterWindows.OwnActor?.SetNormalSkillChangeValue(index, value);
    }

    [Handles(SC_SKILL_NORMAL_SKILL_CHANGED_NOTI)]
    private void sc_skill_normal_skill_changed_noti(CNetMsg rmg)
    {
        if (!IsAboutOwnSkills(rmg))
            return;

        uint index = rmg.GetUInt();
        byte value = rmg.GetByte();
        CharacterWindows.OwnActor?.SetNormalSkillChangeValue(index, value);
    }

    [Handles(SC_SKILL_DELETE_NOTI)]
    private void sc_skill_delete_noti(CNetMsg rmg)
    {
        if (!IsAboutOwnSkills(rmg))
            return;

        uint index = rmg.GetUInt();
        m_Data.SkillList.Remove(index);
        ItemWindows.QuickSlots?.CloseMapSkillSlot(index);
    }

    /// <summary>Reads the player UID, and passes over the rest of a message about someone else.</summary>
    private bool IsAboutOwnSkills(CNetMsg rmg)
    {
        if (rmg.GetUInt() == m_Data.MyPlayerID)
            return true;

        rmg.SkipRest();
        return false;
    }
}
