using static Qel.Protocol;

namespace Qel.Tests;

public sealed class PetAndCollectionTests : NetTest
{
    public PetAndCollectionTests()
    {
        SampleTables.Load();
        LogIn();
    }

    private static CNetData Data => CNetData.s_Instance;

    [Fact]
    public void A_pet_list_is_read_field_by_field_and_no_further_than_its_body()
    {
        byte[] pet = Convert.FromHexString(
            "07000000"
                + "02000000"
                + "03000000"
                + "04000000"
                + "01000000"
                + "05000000"
                + "0100"
                + "06000000"
                + "08000000"
        );
        Receive(new CNetMsg(SC_PET_LIST_ACK).Add(999).Add(false).Add(1).Add(2).Add(3).Add(pet, 34));

        var read = Assert.Single(Data.ListMyPetInfo);
        Assert.Equal((7u, 2, 3u, 4), (read.m_nPetIdx, read.m_nLevel, read.m_nExp, read.m_nSkillID));
        Assert.Equal((1, 5, 6, 8), (read.m_nLock, read.m_nCnt, read.m_nAwakenStep, read.m_nUniqueAbilityBuff));
        Assert.Equal((true, false), (read.m_slot_B.m_bSlotOpen, read.m_slot_B.m_bSlotUse));
        Assert.Equal([1, 2, 3], Data.ArrPetComposeFailPoint);
    }

    [Fact]
    public void An_awakening_orb_gives_its_buff_but_not_on_adventures()
    {
        var orbs = new byte[204];
        orbs[0] = 7;
        orbs[4 + 3 * 25 + 5] = 9; // the first effect of preset A's last slot
        Receive(new CNetMsg(SC_PET_EQUIP_LIST_ACK).Add(1).Add(orbs, 204));
        Assert.Equal((true, false), (Data.GetPetItemBuff(7), Data.GetPetItemBuffForAdventure(7)));
    }

    [Fact]
    public void A_refused_summon_keeps_the_pet_that_is_out()
    {
        Data.m_MyPetData.SetSummoned(owner: 1, pet: 7, level: 3);
        Receive(new CNetMsg(SC_PET_SUMMON_ACK).Add(1));
        Assert.Equal((7u, 0xF0000001), (Data.MyPetIndex, Data.m_MyPetData.m_nOID));
    }

    [Fact]
    public void The_special_pet_shortens_an_adventure()
    {
        Assert.Equal("00:50:59", PetAdventureRules.TimeCalculator(3600, 0, [0], out _));
        Assert.Equal("100:00:00", PetAdventureRules.TimerFormat(360_000));
    }

    [Fact]
    public void The_registered_total_is_kept_without_a_completed_entry_or_a_window()
    {
        Receive(new CNetMsg(SC_ITEM_COLLECTION_COMP_LIST_ACK).Add(12).Add(0));
        Assert.Equal(12, Data.GetItemCollectRegistItemCnt());

        Receive(new CNetMsg(SC_ITEM_COLLECTION_REGIST_ACK).Add(0).Add(1).Add(1001).Add(13).Add(5UL));
        Assert.Equal(13, Data.GetItemCollectRegistItemCnt());
    }

    [Fact]
    public void An_unknown_card_is_kept_once_and_counts_for_no_grade()
    {
        var list = new CNetMsg(SC_MONSTER_CARD_LIST_NOTI).Add(0).Add(50);
        Receive(list.Add(-5).Add(1).Add((byte)0).Add(-5).Add(2).Add((byte)1));
        Assert.Equal(2, Assert.Single(Data.GetMonsterCollectList()).m_nEffectID);
        Assert.Equal(0u, Data.MonsterRegisterEffectGradeCount(0));
    }

    private void Receive(CNetMsg message)
    {
        Queue(message);
        Net.Parsing();
    }
}
