/*
 * Drives the client's handlers for pets, orbs, adventures and collections with hand-built server
 * messages, and checks what they leave in the shared CNetData and in windows. Receive queues a
 * message and runs the parser in the same call, so assertions can follow at once. Other cases call
 * PetAdventureRules directly, over pets and adventures that OwnPets and SendOnAdventure put into
 * the shared data and an area row made by Area. Several messages claim more entries than their
 * bodies hold, to check that reading ends with the body.
 */
using static Qel.Protocol;

namespace Qel.Tests;

public sealed class PetAndCollectionTests : NetTest
{
    /// <summary>
    /// xUnit creates a new instance for each case, so the tables are loaded and the login is done
    /// anew before each one.
    /// </summary>
    public PetAndCollectionTests()
    {
        SampleTables.Load();
        LogIn();
    }

    private static CNetData Data => CNetData.s_Instance;

    [Fact]
    public void A_pet_list_is_read_field_by_field_and_no_further_than_its_body()
    {
        // One little-endian record of 34 bytes: six 4-byte fields (index, level, experience,
        // skill, lock, count), two slot flags of one byte each, then the awakening step and the
        // ability buff. The values differ between neighbouring fields, so a swapped or shifted
        // read shows up in the assertions below.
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
        // The count says 999 but the body holds a single record, so the handler must stop at the
        // end of the bytes. The 1, 2 and 3 before the record are the fusion fail points.
        Receive(new CNetMsg(SC_PET_LIST_ACK).Add(999).Add(false).Add(1).Add(2).Add(3).Add(pet, 34));

        var read = Assert.Single(Data.ListMyPetInfo);
        Assert.Equal((7u, 2, 3u, 4), (read.m_nPetIdx, read.m_nLevel, read.m_nExp, read.m_nSkillID));
        Assert.Equal((1, 5, 6, 8), (read.m_nLock, read.m_nCnt, read.m_nAwakenStep, read.m_nUniqueAbilityBuff));
        Assert.Equal((true, false), (read.m_slot_B.m_bSlotOpen, read.m_slot_B.m_bSlotUse));
        Assert.Equal([1, 2, 3], Data.ArrPetComposeFailPoint);
    }

    [Fact]
    public void Orb_presets_are_read_slot_by_slot()
    {
        var body = new WireBytes().I32(1).U32(0x01020304);
        // Eight places are two presets of four slots. The numbers encode the place: place 6 is
        // preset 1, slot 2, with item 1506 and effects 601 to 605, so a record read into the wrong
        // slot cannot match.
        body.Repeat(8, (b, place) =>
        {
            b.U8((byte)(place % 4)).U32((uint)(1500 + place));
            b.Repeat(5, (effect, i) => effect.U32((uint)(100 * place + i + 1)));
        });
        Receive(body.Message(SC_PET_EQUIP_LIST_ACK));

        var equipment = Data.GetEquipInfo(0x01020304).m_DicEquip;
        Assert.Equal([0, 1], equipment.Keys);
        Assert.True(equipment[0][3] is { m_EquipSlotType: 3, m_ItemIdx: 1503, m_EffectId: [301, 302, 303, 304, 305] });
        Assert.True(equipment[1][2] is { m_EquipSlotType: 2, m_ItemIdx: 1506, m_EffectId: [601, 602, 603, 604, 605] });
    }

    [Fact]
    public void A_running_adventure_is_read_field_by_field()
    {
        // The count comes first, then area 4, three pet places of which the last is empty (0),
        // reward group 71 and spec 72; the two 8-byte times follow.
        var list = new WireBytes().I32(1).I32(4).I32(1).I32(2).I32(0).I32(71).I32(72);
        Receive(list.I64(1_717_000_081).I64(1_717_003_681).Message(SC_PET_ADVENTURE_LIST_ACK));

        var adventure = Assert.Single(Data.PetAdventureData);
        Assert.True(
            adventure
                is {
                    m_nAdvectureIndex: 4,
                    m_nPetIndex: [1, 2, 0],
                    m_nRewardGroup: 71,
                    m_nAdventureSpec: 72,
                    tStartTime: 1_717_000_081,
                    tEndTime: 1_717_003_681,
                }
        );
    }

    [Fact]
    public void A_registered_card_replaces_its_entry_unlocked()
    {
        // Card 31 starts with effect 2001 and locked, so that both the new effect and the cleared
        // lock can be seen afterwards.
        Receive(new WireBytes().I32(0).I32(1).I32(31).I32(2001).U8(1).Message(SC_MONSTER_CARD_LIST_NOTI));
        var registered = new WireBytes().I32(0).I64(0).I32(2);
        // The byte before the flag is 1 here, yet the entry must end up with lock 0: that byte is
        // not taken as the lock.
        registered.I32(31).I32(9).I32(2002).U8(1).Flag(false);
        // Card 32 has no earlier entry and carries a true flag; it must not appear in the list,
        // which the single-entry check below relies on.
        registered.I32(32).I32(9).I32(2003).U8(0).Flag(true);
        Receive(registered.Message(SC_MONSTER_CARD_REGIST_ACK));

        var card = Assert.Single(Data.GetMonsterCollectList());
        Assert.True(card is { m_nCardID: 31, m_nEffectID: 2002, m_byLock: 0 });
    }

    [Fact]
    public void An_awakening_orb_gives_its_buff_but_not_on_adventures()
    {
        // 204 bytes are a 4-byte pet index and eight slots of 25 bytes: one type byte, a 4-byte
        // item and five 4-byte effects.
        var orbs = new byte[204];
        orbs[0] = 7;
        // The offset skips the pet index, three whole slots, and then the type byte and item of
        // the fourth: 4 + 75 + 5 = 84.
        orbs[4 + 3 * 25 + 5] = 9; // the first effect of preset A's last slot
        Receive(new CNetMsg(SC_PET_EQUIP_LIST_ACK).Add(1).Add(orbs, 204));
        Assert.Equal((true, false), (Data.GetPetItemBuff(7), Data.GetPetItemBuffForAdventure(7)));
    }

    [Theory]
    [InlineData(true, 1u)]
    [InlineData(false, 0u)]
    public void A_refused_summon_puts_back_the_pet_that_was_out(bool isOut, uint before)
    {
        // Without this step no pet is out, and the refusal must then lead back to index 0 and
        // object id 0.
        if (isOut)
            Data.m_MyPetData.SetSummoned(owner: 1, pet: MossSlime, level: 3);

        Assert.True(Net.cs_pet_summon_req(LanternBoar));
        Assert.Equal(LanternBoar, Expect(Server, CS_PET_SUMMON_REQ).GetUInt());
        // The request already changes the summoned index, before any answer; that is why a refusal
        // has something to put back.
        Assert.Equal(LanternBoar, Data.MyPetIndex);

        Receive(new CNetMsg(SC_PET_SUMMON_ACK).Add((int)ErrorCode.ERR_NO_EXIST_PET));
        Assert.Equal((before, isOut ? 0xF0000001 : 0), (Data.MyPetIndex, Data.m_MyPetData.m_nOID));
    }

    [Theory]
    [InlineData(SC_PET_COMPOSE_ACK)]
    [InlineData(SC_PET_COMPOSE_CONFIRM_ACK)]
    public void A_failed_draw_closes_its_result_popup(int answer)
    {
        var result = StandInWindows.Manager().GetCreateWindow<CUIPetFusionResultPopup>(UI_UID.PetFusion_ResultPopup)!;
        CUIManager.s_Instance.OpenWindow(UI_UID.PetFusion_ResultPopup);
        // A second popup of another kind stays open, which shows that the failure closes only the
        // result popup and not whatever is visible.
        var other = StandInWindows.Show<CUIWindow>(UI_UID.PetRepickPopup);

        Receive(new CNetMsg(answer).Add((int)ErrorCode.ERR_NO_EXIST_PET));

        Assert.Equal((false, true), (result.IsVisible(), other.IsVisible()));
    }

    [Fact]
    public void Favourites_without_the_pet_window_uncover_the_quick_summon_popup()
    {
        var menu = StandInWindows.Show<CUIWindow>(UI_UID.MainMenu);
        var hiddenEquipment = StandInWindows.Show<CUIWindow>(UI_UID.Equip);
        // Equip is registered but hidden. Uncovering the quick summon popup must leave it in the
        // window manager, as the identity check below verifies.
        hiddenEquipment.SetVisible(false);
        var quick = StandInWindows.Manager().GetCreateWindow<CUIPetQuickDrawPopup>(UI_UID.PetQuickHUD)!;
        CUIManager.s_Instance.OpenWindow(UI_UID.PetQuickHUD);
        var favourites = new WireBytes().I32(3);
        favourites.U32(MossSlime).I32(0).I32(11).I32(5).U32(90).Flag(true);
        favourites.U32(LanternBoar).I32(1).I32(12).I32(6).U32(91).Flag(false);
        // The last record lacks its flag byte, so the body ends one byte short; the entry must
        // still be kept with the fields that were read.
        favourites.U32(7).I32(2).I32(13).I32(7).U32(92);
        Receive(favourites.Message(SC_PET_FAVORITE_LIST_ACK));

        Assert.Equal((false, true), (menu.IsVisible(), quick.IsVisible()));
        Assert.Same(hiddenEquipment, CUIManager.s_Instance.GetWindow(UI_UID.Equip));
        Assert.Equal([0, 1, 2], Data.GetFavoritePetData().Select(pet => pet.m_nSlot));
        Assert.True(Data.GetSlotPetData(2) is { m_nPetIdx: 7, m_nSkillId: 13, m_nLevel: 7, m_nExp: 92 });
    }

    [Fact]
    public void A_finished_adventure_stays_listed_until_the_next_list()
    {
        var window = StandInWindows.Manager().GetCreateWindow<CUIPet>(UI_UID.Pet)!;
        window.Open();
        var view = window.m_PetAventureView!;
        // The view is initialised before the notice arrives, so that its area markers exist when
        // the finished area is looked up.
        view.UIInitial();
        var adventure = new CNetData.stPetAdventureData
        {
            m_nAdvectureIndex = 2,
            m_nPetIndex = [1, 2, 0],
            tEndTime = GameTimer.GetServerTime() - 10,
        };
        Data.PetAdventureData.Add(adventure);

        Receive(new CNetMsg(SC_PET_ADVENTURE_COMPLETE_NOTI).Add(2));

        Assert.True(adventure is { m_nAdvectureIndex: 2, m_nPetIndex: [1, 2, 0] });
        // The completed list holds places among the markers and not area numbers, so each place is
        // mapped back through its marker to give area 2.
        Assert.Equal([2], view.m_listCompleteArea.Select(place => view.Markers.ElementAt(place).m_nAreaIndex));
        Assert.Equal(1, Data.PetAdventureCoumpleteCount);
        Assert.True(UISignal.IsSignal(UISignal.ESignalType.Tap_PetAdventure));
    }

    [Fact]
    public void The_repick_list_lowers_the_circle_without_its_popup()
    {
        // Raised by hand, so that the answer has a circle to lower although no repick popup was
        // opened here.
        CLoading.Circle = true;
        Receive(new CNetMsg(SC_PET_REPICK_LIST_ACK).Add(0).Add(0));
        Assert.False(CLoading.Circle);
    }

    [Fact]
    public void The_special_pet_shortens_an_adventure()
    {
        // Pet 0 is also the special pet 0, so it takes 15 % off: 85 % of 3600 is 3060 seconds,
        // which single precision leaves just below 51 minutes, and the fraction is cut.
        Assert.Equal("00:50:59", PetAdventureRules.TimeCalculator(3600, 0, [0], out _));
        // Hours are not wrapped into days or limited to two digits: 360000 / 3600 = 100.
        Assert.Equal("100:00:00", PetAdventureRules.TimerFormat(360_000));
    }

    [Fact]
    public void The_registered_total_is_kept_without_a_completed_entry_or_a_window()
    {
        // The first number is the registered total and the second the count of completed entries,
        // here none.
        Receive(new CNetMsg(SC_ITEM_COLLECTION_COMP_LIST_ACK).Add(12).Add(0));
        Assert.Equal(12, Data.GetItemCollectRegistItemCnt());

        // The total is the fourth number, 13; it replaces the 12 kept from the list.
        Receive(new CNetMsg(SC_ITEM_COLLECTION_REGIST_ACK).Add(0).Add(1).Add(1001).Add(13).Add(5UL));
        Assert.Equal(13, Data.GetItemCollectRegistItemCnt());
    }

    /// <summary>An area that asks for normal pets, as its row reads.</summary>
    private static CGameTable.SPetAdventureArea Area(uint specialPet)
    {
        // Area 4. The last cell is episode group 9, and the 50 before it is the score from which
        // the last episode is open.
        var row = RowCells.Read("4", "1", "Area_Meadow", "1", "3", "3600", $"{specialPet}", "50", "9");
        return new CGameTable.SPetAdventureArea(row);
    }

    /// <summary>
    /// Puts pets straight into the shared list without a message. The level is 1, so no level bonus
    /// enters the scores, and 500 plus the index keeps the ids of different pets apart.
    /// </summary>
    private static void OwnPets(params uint[] pets)
    {
        foreach (uint pet in pets)
            Data.ListMyPetInfo.Add(
                new CNetData.CPetDataNet
                {
                    m_lUID = 500 + pet,
                    m_nPetIdx = pet,
                    m_nLevel = 1,
                }
            );
    }

    /// <summary>
    /// Fills the three pet places with the given pets and then zeros, as the server's record has
    /// them. More than three pets would make the padding length negative and throw.
    /// </summary>
    private static void SendOnAdventure(int area, long endTime, params int[] pets) =>
        Data.PetAdventureData.Add(
            new CNetData.stPetAdventureData
            {
                m_nAdvectureIndex = area,
                m_nPetIndex = [.. pets, .. new int[3 - pets.Length]],
                tEndTime = endTime,
            }
        );

    /// <summary>Pet 3 has no row, so no grade: it never goes. The special pet comes first, owned or not.</summary>
    [Theory]
    [InlineData(7u, 0, new uint[] { 7, LanternBoar, MossSlime }, true)]
    [InlineData(7u, (int)MossSlime, new uint[] { 7, LanternBoar }, true)]
    [InlineData(MossSlime, 0, new uint[] { MossSlime, LanternBoar }, false)]
    [InlineData(MossSlime, (int)MossSlime, new uint[] { MossSlime, LanternBoar }, true)]
    public void Pets_that_may_go_list_the_special_pet_first_then_by_grade(
        uint specialPet,
        int petAway,
        uint[] listed,
        bool standsIn
    )
    {
        OwnPets(MossSlime, LanternBoar, 3);
        // The end time of 0 does not matter to the filter: a pet listed on any adventure, here
        // area 8, counts as away.
        if (petAway != 0)
            SendOnAdventure(area: 8, endTime: 0, petAway);

        var area = Area(specialPet);
        var pets = PetAdventureRules.PetFilter(area);

        Assert.Equal(listed, pets.Select(pet => pet.m_nPetIdx));
        Assert.Equal(standsIn, pets[0].m_lUID == CNetData.CPetDataNet.NotOwned);
        int specialScore = standsIn ? 0 : CGameTable.PetConfig.SpecialPetPoint;
        Assert.Equal(specialScore, PetAdventureRules.PetScore(pets[0], area));
    }

    /// <summary>The sample rules give 5 for a crimson orb, and 7 for a rare pet at level 10.</summary>
    [Theory]
    [InlineData(10, 17)]
    [InlineData(9, 10)]
    public void An_orb_in_both_presets_scores_twice(int level, int score)
    {
        const uint CrimsonOrb = 1521;
        var orbs = new WireBytes().I32(1).U32(LanternBoar);
        // Puts the crimson orb into slot 0 of both presets and leaves the other six places empty.
        // The orb gives 5 twice, so level 9 scores 10 and level 10 scores 10 + 7 = 17.
        orbs.Repeat(8, (b, place) =>
            b.U8((byte)(place % 4)).U32(place % 4 == 0 ? CrimsonOrb : 0).Repeat(5, (e, _) => e.U32(0))
        );
        Receive(orbs.Message(SC_PET_EQUIP_LIST_ACK));
        var pet = new CNetData.CPetDataNet
        {
            m_lUID = 9,
            m_nPetIdx = LanternBoar,
            m_nLevel = level,
        };

        Assert.Equal(score, PetAdventureRules.PetScore(pet, Area(specialPet: 7)));
        // Both ways of scoring must agree, and the area's special pet is 7 so that its points stay
        // out of the sum.
        Assert.Equal(score, PetAdventureRules.ProceedingPetScore(pet, Area(specialPet: 7)));
    }

    /// <summary>The sample area's group 9 has its base row 9 and four episodes, among rows of group 8.</summary>
    [Theory]
    [InlineData(49, true)]
    [InlineData(50, false)]
    public void An_area_shows_its_group_without_the_base_row_and_locks_the_last_below_its_score(int score, bool locked)
    {
        var area = Area(specialPet: 7);

        Assert.Equal([901u, 902u, 903u, 904u], PetAdventureRules.Episodes(area).Select(episode => episode.EpisodeID));
        // The limit is inclusive: a score of 49 leaves the last episode locked, and 50 opens it.
        Assert.Equal(locked, PetAdventureRules.IsLastEpisodeLocked(area, score));
    }

    [Fact]
    public void A_fourth_pet_is_refused_and_a_freed_place_is_taken_again()
    {
        Dictionary<int, int> chosen = [];
        CNetData.CPetDataNet Pet(uint index) => new() { m_lUID = index, m_nPetIdx = index };

        // Fills the three places with scores 10, 20 and 30, keyed by pet.
        Assert.All([1u, 2u, 3u], pet => Assert.True(PetAdventureRules.PetSelect(chosen, Pet(pet), (int)pet * 10)));
        Assert.False(PetAdventureRules.PetSelect(chosen, Pet(4), 40));
        Assert.False(PetAdventureRules.PetSelect(chosen, new() { m_lUID = -1, m_nPetIdx = 5 }, 0));

        // Selecting a pet that is already chosen takes it out again, and this too returns true.
        Assert.True(PetAdventureRules.PetSelect(chosen, Pet(2), 20));
        Assert.True(PetAdventureRules.PetSelect(chosen, Pet(4), 40));
        // Pet 4 appears between 1 and 3 because the .NET dictionary reuses the entry freed by pet
        // 2. The order of the keys is thus the order of the places.
        Assert.Equal([1, 4, 3], chosen.Keys);
        // 10 + 40 + 30: the score of the removed pet 2 is gone.
        Assert.Equal(80, chosen.Values.Sum());
    }

    [Theory]
    [InlineData(null, EPetAdventureAreaState.PET_ADV_Ready)]
    [InlineData(0L, EPetAdventureAreaState.PET_ADV_Ready)]
    [InlineData(-1L, EPetAdventureAreaState.PET_ADV_Complete)]
    [InlineData(1L, EPetAdventureAreaState.PET_ADV_Proceeding)]
    public void An_area_is_complete_a_second_after_its_adventure_ends(long? endsIn, EPetAdventureAreaState state)
    {
        // A running adventure in another area, which must not influence the state of area 4.
        SendOnAdventure(area: 5, endTime: GameTimer.GetServerTime() + 3600, (int)MossSlime);
        // Null leaves area 4 without an adventure. An end time equal to the present gives Ready,
        // as if there were none; completion starts one second later.
        if (endsIn is { } seconds)
            SendOnAdventure(area: 4, endTime: GameTimer.GetServerTime() + seconds, (int)LanternBoar);

        Assert.Equal(state, PetAdventureRules.AreaState(4));
    }

    /// <summary>
    /// Pet 1 is normal and reduces nothing; pet 2 is rare (200, that is 2 %); special pets take 1500. In single
    /// precision 98 % of an hour is a hair under 3528 seconds.
    /// </summary>
    [Theory]
    [InlineData(7, new[] { 1, 2 }, "00:58:47", 2f)]
    [InlineData(2, new[] { 1, 2 }, "00:50:59", 15f)]
    [InlineData(7, new int[0], "01:00:00", 0f)]
    public void Rare_and_special_pets_shorten_an_adventure(int specialPet, int[] pets, string time, float reduction)
    {
        // In the second case pet 2 is the special pet, and its 15 % replaces its own 2 % instead
        // of adding to it.
        Assert.Equal(time, PetAdventureRules.TimeCalculator(3600, specialPet, [.. pets], out float reduced));
        Assert.Equal(reduction, reduced, 0.0001f);
    }

    /// <summary>The sample milestones are 3, 10 and 20 registered items.</summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void An_empty_completed_list_starts_the_collection_buff_only_at_a_milestone(int total, bool starts)
    {
        var clock = CGameManager.s_Instance.TimeContentManager;

        // No completed entries are sent, so the registered total alone decides whether the buff
        // starts.
        Receive(new CNetMsg(SC_ITEM_COLLECTION_COMP_LIST_ACK).Add(total).Add(0));

        Assert.Equal(starts, clock.GetBuff(PseudoBuff.ItemCollection) is not null);
        // Reaching the first milestone gives effect 1000; below it the effect list stays empty.
        Assert.Equal(starts ? [1000] : [], Data.GetItemCollect_EffectList());
    }

    [Fact]
    public void An_unknown_card_is_kept_once_and_counts_for_no_grade()
    {
        var list = new CNetMsg(SC_MONSTER_CARD_LIST_NOTI).Add(0).Add(50);
        // Two records for the same card -5, while the count claims 50. The later one replaces the
        // earlier, so effect 2 remains.
        Receive(list.Add(-5).Add(1).Add((byte)0).Add(-5).Add(2).Add((byte)1));
        Assert.Equal(2, Assert.Single(Data.GetMonsterCollectList()).m_nEffectID);
        // Card -5 has no table row and therefore no grade, so it must not be counted under grade
        // 0.
        Assert.Equal(0u, Data.MonsterRegisterEffectGradeCount(0));
    }

    [Fact]
    public void Collection_lists_end_where_their_bodies_do()
    {
        Receive(new CNetMsg(SC_ITEM_COLLECTION_COMP_LIST_ACK).Add(3).Add(int.MaxValue).Add([], 1000));
        // An entry is one 4-byte number, so the 1000 bytes after the count yield 250 entries
        // whatever the count says.
        Assert.Equal(250, Data.GetItemCollectList().Count);

        Receive(new CNetMsg(SC_MONSTER_CARD_LIST_NOTI).Add(0).Add(int.MaxValue).Add([], 1000));
        // A card record takes nine bytes, so 1000 bytes hold 111 whole ones; the range only asks
        // that reading stopped far below the claimed count.
        Assert.InRange(Data.GetMonsterCollectList().Count, 1, 999);

        var registered = new CNetMsg(SC_MONSTER_CARD_REGIST_ACK).Add(0).Add(0L).Add(int.MaxValue);
        Receive(registered.Add([], 1000));
        Assert.Empty(TakeErrors());
    }

    /// <summary>These lists go only to the collection window, which must not be handed a list without end.</summary>
    [Theory]
    [InlineData(SC_ITEM_COLLECTION_LIST_ACK)]
    [InlineData(SC_ITEM_COLLECTION_FAVORTE_LIST_ACK)]
    [InlineData(SC_MONSTER_CARD_COMPOSE_ACK)]
    public void A_count_beyond_the_body_is_read_no_further(int id)
    {
        StandInWindows.Manager().OpenWindow(UI_UID.ItemCollection);
        // Guards the test itself: without a visible collection window the lists would have no
        // receiver, and the check for errors would prove little.
        Assert.NotNull(ItemWindows.Visible<CUIItemCollect>(UI_UID.ItemCollection));
        var list = new CNetMsg(id);
        // The compose answer has a result number before its count; the other two begin with the
        // count.
        if (id == SC_MONSTER_CARD_COMPOSE_ACK)
            list.Add(0);
        Receive(list.Add(int.MaxValue).Add([], 1000));
        Assert.Empty(TakeErrors());
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(4, true)]
    [InlineData(5, false)]
    [InlineData(255, false)]
    public void A_milestone_of_no_known_grade_never_applies(byte grade, bool applies)
    {
        // Index, count, effect and grade: a milestone that needs no cards at all.
        var milestone = new CGameTable.SMonsterRegister(RowCells.Read("1", "0", "1001", $"{grade}"));
        // The needed count is 0, so any number of cards is enough and the grade alone decides: 0
        // to 4 are known, 5 and 255 are not.
        Assert.Equal(applies, Data.IsCardMilestoneReached(milestone));
    }

    private const uint MossSlime = 1;
    private const uint LanternBoar = 2;

    /// <summary>
    /// Queues the message and parses at once, so the handler has run by the time this returns.
    /// </summary>
    private void Receive(CNetMsg message)
    {
        Queue(message);
        Net.Parsing();
    }
}
