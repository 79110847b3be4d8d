/*
 * Feeds server messages to the client and checks what it keeps in CNetData, or what it works out
 * from the tables. Receive queues a message and parses it at once, so the state can be read on the
 * next line. The constructor loads the tables, logs in and sets the player's uid, by which
 * messages about others are told apart.
 */
using static Qel.Protocol;

namespace Qel.Tests;

public sealed class CharacterMessageTests : NetTest
{
    private const uint Me = 7;

    public CharacterMessageTests()
    {
        SampleTables.Load();
        LogIn();
        Data.m_MyPlayer.m_nPlayerUID = Me;
    }

    private static CNetData Data => CNetData.s_Instance;

    [Fact]
    public void Only_the_own_skill_list_is_kept_and_no_more_of_it_than_the_body_holds()
    {
        // The first list belongs to another player and is ignored. The second claims 1000 skills
        // but carries one, so reading has to stop at the body's end.
        Receive(new CNetMsg(SC_SKILL_LIST_ACK).Add(Me + 1).Add(1).Add(2012).Add(0L));
        Receive(new CNetMsg(SC_SKILL_LIST_ACK).Add(Me).Add(1000).Add(2011).Add(0L));
        Assert.Equal([2011u], Data.SkillList.Keys);
    }

    /// <summary>
    /// A hero who holds no quest, as one past the story's end, has no quest popup to show the result later: it is not
    /// put off.
    /// </summary>
    [Fact]
    public void A_transfers_result_is_not_put_off_while_no_quest_is_held()
    {
        Receive(new CNetMsg(SC_EXP_TRANSFER_COMPLETE).Add(3).Add(100L).Add(40).Add(900L));
        Assert.Equal(0, Data.m_ExperienceMoveResult.nPrevLevel);
    }

    [Fact]
    public void A_monster_buff_held_twice_is_removed_once()
    {
        // Three buffs are held: 1, 2 and 1. The removal names 1 and 9: the first 1 goes, and the
        // unknown 9 changes nothing.
        Receive(new CNetMsg(SC_MONSTER_BUFF_LIST_ACK).Add(3).Add(1).Add(2).Add(1));
        Receive(new CNetMsg(SC_MONSTER_BUFF_DEL_NOTI).Add(2).Add(1).Add(9));
        Assert.Equal([2u, 1u], Data.MonsterBuff.m_listMonsterBuffId);
    }

    [Fact]
    public void A_changed_buff_value_ends_with_its_buff()
    {
        Receive(new CNetMsg(SC_BUFF_EFFECT_CHANGE_ACK).Add(1).Add(101).Add(0).Add(35));
        Assert.Equal(35, Data.BuffEffectChange.GetBuffEffectChangeValue(101));
        Receive(new CNetMsg(SC_BUFF_DEL_ACK).Add(Me).Add(101));
        Assert.Equal(0, Data.BuffEffectChange.GetBuffEffectChangeValue(101));
    }

    [Fact]
    public void Finished_adventures_are_counted_up_to_three()
    {
        // Four marks of one finished adventure each; the count stops at three.
        var marks = new CNetMsg(SC_PLAYER_RED_BULLET_MARK_ACK).Add(4);
        for (int i = 0; i < 4; i++)
            marks.Add((int)CNetHandler.ERedBullet.RBTYPE_PET_ADVENTURE_COMPLETE).Add(1);
        Receive(marks);
        Assert.Equal(3, Data.PetAdventureCoumpleteCount);
    }

    [Fact]
    public void Power_and_death_penalty_come_from_the_tables()
    {
        const uint warCryAttack = 101;
        const uint warCryDefence = 102;
        // Each effect's amount is multiplied by its option's weight, giving 120 + 50 = 170, and
        // the unknown index adds nothing.
        Assert.Equal(20 * 6 + 10 * 5, CGameUtility.GetBattlePowerByEffect([warCryAttack, warCryDefence, 999_999]));

        Data.m_MyPlayer.m_bClass = (byte)EPlayerClass.PC_WARRIOR;
        Data.m_MyPlayer.m_bLevel = 20;
        float usual = CGameUtility.GetDeathPanelty(EPlayerAlignment.PA_NORMAL);
        Assert.InRange(usual, 4.8f, 5.01f);
        Assert.Equal(usual * 2, CGameUtility.GetDeathPanelty(EPlayerAlignment.PA_DECIMATOR), 0.01f);
    }

    private void Receive(CNetMsg message)
    {
        Queue(message);
        Net.Parsing();
    }
}
