/*
 * Keeps the buffs on the player's own character in step with the server. List and start messages
 * go through StartOwnBuff, which adds the buff to both the clock and the actor, and end messages
 * go through EndOwnBuff, which removes it from both. Monster buffs are kept apart as a collection
 * of ids in the shared data. Single starts and ends are also noted in m_LastBuffTurn, while a full
 * list is not, so loading it doesn't name a buff as the latest change.
 */
using static Qel.Protocol;

namespace Qel;

// The buffs and monster buffs on the own character.
public partial class CNetHandler
{
    /// <summary>
    /// The own buff that started or ended last, until the abilities that it changed come after it: the battle power's
    /// toast names it.
    /// </summary>
    private BuffTurn? m_LastBuffTurn;

    public void cs_buff_list_req()
    {
        // The answer just adds buffs, so the clock is emptied before asking; otherwise ended buffs
        // would linger.
        CharacterWindows.Clock?.BuffClear();
        Send(CS_BUFF_LIST_REQ);
    }

    public void cs_monster_buff_list_req()
    {
        // Cleared for the same reason: the acknowledgement adds ids without removing old ones.
        m_Data.MonsterBuff.m_listMonsterBuffId.Clear();
        Send(CS_MONSTER_BUFF_LIST_REQ);
    }

    [Handles(SC_BUFF_LIST_ACK)]
    private void sc_buff_list_ack(CNetMsg rmg)
    {
        // Steps over a leading four-byte value that isn't used here; without this the count would
        // be read from the wrong place.
        rmg.Skip(sizeof(uint));
        var buffs = rmg.GetList<CNetData.CBuffData>(rmg.GetInt());
        if (CharacterWindows.OwnActor is null || CharacterWindows.Clock is null)
            return;

        foreach (var buff in buffs)
            StartOwnBuff(buff);

        // These bonuses are worked out from the player's own data rather than read from the
        // message, so they are started again after each list.
        PseudoBuff.StartIf(m_Data.PetCollectBuff(), PseudoBuff.PetCollection);
        PseudoBuff.StartIf(m_Data.GetPetItemBuff(m_Data.MyPetIndex), PseudoBuff.PetItems);
        PseudoBuff.StartIf(m_Data.ItemCollectBuff(), PseudoBuff.ItemCollection);
        PseudoBuff.StartIf(m_Data.MonsterCollectBuff(), PseudoBuff.MonsterCollection);
        PseudoBuff.StartIf(m_Data.HaveTitleBuff(), PseudoBuff.Titles);
        CharacterWindows.Actor(m_Data.MyPlayerID)?.SetWorldRankEffect();
        PseudoBuff.StartIf(CGameUtility.HasPetUniqueAbilityBuffs(), PseudoBuff.PetUniqueAbility);
    }

    [Handles(SC_BUFF_NEW_ACK)]
    private void sc_buff_new_ack(CNetMsg rmg)
    {
        rmg.Skip(sizeof(uint));
        var buff = rmg.GetRecord<CNetData.CBuffData>();
        StartOwnBuff(buff);
        // Noted even if StartOwnBuff found no actor or clock to add the buff to.
        NoteBuffTurn(buff.m_nBuffIdx, started: true);
    }

    [Handles(SC_BUFF_DEL_ACK)]
    private void sc_buff_del_ack(CNetMsg rmg)
    {
        rmg.Skip(sizeof(uint));
        uint index = rmg.GetUInt();
        EndOwnBuff(index);
        // Drops the changed effect values as well, so they don't carry over to a later run of the
        // same buff.
        m_Data.BuffEffectChange.m_dicBuffEffChange.Remove(index);
        NoteBuffTurn(index, started: false);
    }

    [Handles(SC_BUFF_EFFECT_CHANGE_ACK)]
    private void sc_buff_effect_change_ack(CNetMsg rmg)
    {
        // A later change to the same buff replaces the earlier one, and entries for other buffs
        // stay.
        foreach (var change in rmg.GetList<CNetData.StBuffEffectChange>(rmg.GetInt()))
            m_Data.BuffEffectChange.m_dicBuffEffChange[(uint)change.m_nBuffIndex] = change;
    }

    [Handles(SC_MONSTER_BUFF_LIST_ACK)]
    private void sc_monster_buff_list_ack(CNetMsg rmg)
    {
        foreach (uint index in rmg.GetList(rmg.GetInt(), msg => msg.GetUInt()))
            m_Data.MonsterBuff.m_listMonsterBuffId.Add(index);
    }

    [Handles(SC_MONSTER_BUFF_ADD_NOTI)]
    private void sc_monster_buff_add_noti(CNetMsg rmg)
    {
        uint index = rmg.GetUInt();
        // The id is stored before the notice is built from the table row.
        m_Data.MonsterBuff.m_listMonsterBuffId.Add(index);

        var row = CGameTable.MonsBuff.GetValue(index);
        string colour = CGameUtility.GetItemGradeNameColor(row.MonBuff_Grade, EItemEquipSlot.IES_UPPER);
        string name = $"<color=#{colour}>{row.MonBuff_Name}</color>";
        CNotice.Show(CLocalization.Format("Msg_Get_MonsterBuff_Format", name), false);
    }

    [Handles(SC_MONSTER_BUFF_DEL_NOTI)]
    private void sc_monster_buff_del_noti(CNetMsg rmg)
    {
        foreach (uint index in rmg.GetList(rmg.GetInt(), msg => msg.GetUInt()))
            m_Data.MonsterBuff.m_listMonsterBuffId.Remove(index);
    }

    /// <summary>
    /// A buff missing from the table clears the note, so an older buff isn't named in its place.
    /// </summary>
    private void NoteBuffTurn(uint buff, bool started) =>
        m_LastBuffTurn = CGameTable.BuffData.IsKey(buff) ? new BuffTurn(buff, started) : null;

    /// <summary>The buff noted last, which only the next abilities may name.</summary>
    private BuffTurn? TakeBuffTurn()
    {
        // Reading empties the note: a second call with no buff change in between gets null.
        var turn = m_LastBuffTurn;
        m_LastBuffTurn = null;
        return turn;
    }

    private static void StartOwnBuff(CNetData.CBuffData buff)
    {
        if (CharacterWindows.OwnActor is not { } actor || CharacterWindows.Clock is not { } clock)
            return;
        // Must come before CarriesEndTime, which looks the buff up in the same table.
        if (!CGameTable.BuffData.IsKey(buff.m_nBuffIdx))
            return;

        // Both forms end up as seconds left. An end time of 1600 at server time 1000 gives 600,
        // while a duration of 30000 milliseconds gives 30.
        float seconds = CarriesEndTime(buff.m_nBuffIdx)
            ? buff.m_RemainTime - GameTimer.GetServerTime()
            : buff.m_RemainTime * 0.001f;
        clock.AddBuff(buff.m_nBuffIdx, seconds);
        actor.AddBuff(buff.m_nBuffIdx);
    }

    private static void EndOwnBuff(uint index)
    {
        // Clock and actor are handled separately, so one being absent doesn't keep the buff on the
        // other.
        CharacterWindows.Clock?.EndBuff(index);
        CharacterWindows.OwnActor?.EndBuff(index);
    }

    /// <summary>Buffs that run on while the player is away come with an end time instead of a duration.</summary>
    private static bool CarriesEndTime(uint buff)
    {
        var guild = CGameTable.s_GuildData;
        long[] premiumBuffs = [guild.Guild_Premium_Buff1, guild.Guild_Premium_Buff2, guild.Guild_Premium_Buff3];
        // The guild's three premium buffs count whatever their table row says; for others the
        // row's BD_RELOGIN_RERUN setting decides.
        return premiumBuffs.Contains(buff)
            || CGameTable.BuffData.GetValue(buff).Effect_AutoDel == EBuffDelType.BD_RELOGIN_RERUN;
    }
}
