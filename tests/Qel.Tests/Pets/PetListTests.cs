/*
 * Checks the pet window's list view and the rules behind it. OpenList opens a real pet window,
 * answers with a pet list and steps frames until the view has built its entries, after which tests
 * read the view or send further answers. Other cases call PetCatalogue, PetSkillLevels and similar
 * helpers directly, with entries made by Owned and Entry.
 */
using static Qel.CUIPetListView;
using static Qel.Protocol;

namespace Qel.Tests;

public sealed class PetListTests : LoggedInTest
{
    private const uint MossSlime = 1;
    private const uint LanternBoar = 2;
    private const uint PinkJelly = 101;
    private const uint EmberFox = 102;
    private const uint AshCat = 103;
    private const uint BarnOwl = 104;
    private const uint FrostFox = 107;
    private const uint DuskBat = 108;

    /// <summary>
    /// A pet record as the list message would carry it, unlocked unless the test changes it.
    /// </summary>
    private static CNetData.CPetDataNet Owned(uint pet, int count = 1, int level = 1) =>
        new()
        {
            m_nPetIdx = pet,
            m_nLevel = level,
            m_nCnt = count,
            m_nLock = CNetData.CPetDataNet.Unlocked,
        };

    /// <summary>
    /// Without a record the entry stands for a pet that the player does not own.
    /// </summary>
    private static PetData Entry(uint pet, CNetData.CPetDataNet? owned = null) =>
        new(pet, owned, CGameTable.PetData.GetValue(pet));

    private CUIPetListView OpenList(params CNetData.CPetDataNet[] pets)
    {
        var window = StandInWindows.Manager().GetCreateWindow<CUIPet>(UI_UID.Pet)!;
        window.Open();
        Frame.Step(0);
        // Pet count, a flag and three fail points come before the records, which each pet then
        // writes itself.
        var list = new CNetMsg(SC_PET_LIST_ACK).Add(pets.Length).Add(true).Add(0).Add(0).Add(0);
        foreach (var pet in pets)
            pet.Add(list);
        Receive(list);
        // The view fills over the following frames, so reading it straight after the message would
        // be too early.
        Frame.Step(0);
        Frame.Step(0);
        return window.m_PetListView;
    }

    [Fact]
    public void The_list_of_all_pets_puts_owned_ones_first_by_grade_and_leaves_out_event_pets()
    {
        var view = OpenList(Owned(MossSlime), Owned(EmberFox), Owned(BarnOwl), Owned(LanternBoar));

        var all = view.m_DicPetData[AllGrades].Select(entry => entry.m_nIndex).ToList();
        // The first three are owned and the other six are not; each part runs from the highest
        // grade down.
        Assert.Equal([BarnOwl, EmberFox, MossSlime, FrostFox, 106, 105, AshCat, DuskBat, PinkJelly], all);
        // LanternBoar was in the list message, so being owned does not bring an event pet into the
        // list.
        Assert.DoesNotContain(LanternBoar, all);
        Assert.Equal("1 / 2", view.m_UIPageText.Text);
        Assert.Equal(BarnOwl, view.ShownSlots[0].GetSlotPetIndex);

        view.SetPage(2);
        // Nine pets at six to a page leave three for the second page.
        Assert.Equal((3, "2 / 2"), (view.ShownSlots.Count, view.m_UIPageText.Text));
        // A page beyond the last is not taken; the view stays on page 2.
        view.SetPage(3);
        Assert.Equal("2 / 2", view.m_UIPageText.Text);
    }

    [Fact]
    public void A_pet_that_becomes_owned_follows_the_pets_of_its_grade_that_were_owned_before()
    {
        var view = OpenList(Owned(DuskBat));
        // One changed pet: EmberFox, now with two copies, which was not in the pet list before.
        Receive(new CNetMsg(SC_PET_CHANGE_CNT_ACK).Add(1).Add(EmberFox).Add(2));

        var owned = view.m_DicPetData[AllGrades].Where(entry => entry.IsOwned).Select(entry => entry.m_nIndex);
        Assert.Equal([DuskBat, EmberFox], owned);
        var fox = view.m_DicPetData[AllGrades].Single(entry => entry.m_nIndex == EmberFox).m_NetPetData!;
        // The message carries only the count; level 1 and the unlocked state are the defaults for
        // a newly owned pet.
        Assert.Equal((2, 1, CNetData.CPetDataNet.Unlocked), (fox.m_nCnt, fox.m_nLevel, fox.m_nLock));
        // The new record lives only in the view's entry. The shared pet list does not gain it from
        // this answer.
        Assert.Null(CNetData.s_Instance.FindOwnedPet(EmberFox));
    }

    [Fact]
    public void A_lock_answer_changes_only_the_selected_pet_and_tells_whether_it_may_be_fused()
    {
        var view = OpenList(Owned(BarnOwl), Owned(EmberFox));
        // BarnOwl heads the list and is the selected pet, so an answer for EmberFox must be
        // ignored.
        Receive(Locked(EmberFox));
        Assert.Equal(CNetData.CPetDataNet.Unlocked, CNetData.s_Instance.FindOwnedPet(EmberFox)!.m_nLock);

        Receive(Locked(BarnOwl));
        Assert.Equal(CNetData.CPetDataNet.Locked, CNetData.s_Instance.FindOwnedPet(BarnOwl)!.m_nLock);
        Assert.Equal(BarnOwl, view.m_UIMainTitle.m_PetIndex);
        // The title panel follows the answer too, so the player sees the lock on the selected pet
        // at once.
        Assert.True(view.m_UIMainTitle.m_bLock);

        static CNetMsg Locked(uint pet) =>
            new CNetMsg(SC_PET_LOCK_ACK).Add(0).Add(pet).Add(CNetData.CPetDataNet.Locked);
    }

    [Fact]
    public void A_lock_answer_on_the_favourites_tab_changes_nothing_and_every_opening_starts_on_the_list()
    {
        OpenList(Owned(BarnOwl));
        var window = CUIManager.s_Instance.GetWindow<CUIPet>(UI_UID.Pet)!;
        window.OpenView((int)EPViewList.EP_BOOKMARKVIEW);
        Frame.Step(0);
        // BarnOwl is the same pet that the list tab would lock; on this tab the answer must leave
        // it alone.
        Receive(new CNetMsg(SC_PET_LOCK_ACK).Add(0).Add(BarnOwl).Add(CNetData.CPetDataNet.Locked));
        Assert.Equal(CNetData.CPetDataNet.Unlocked, CNetData.s_Instance.FindOwnedPet(BarnOwl)!.m_nLock);

        window.Close();
        Frame.Step(0);
        var again = StandInWindows.Manager().GetCreateWindow<CUIPet>(UI_UID.Pet)!;
        again.Open();
        // The favourites tab was open at closing, but the window does not remember it.
        Assert.Equal((int)EPViewList.EP_LISTVIEW, again.SelectViewID);
    }

    [Theory]
    [InlineData((int)EPViewList.EP_LISTVIEW, new uint[] { MossSlime, EmberFox, BarnOwl, AshCat })]
    [InlineData((int)EPViewList.EP_BOOKMARKVIEW, new uint[] { MossSlime, EmberFox, BarnOwl })]
    [InlineData((int)EPViewList.EP_FUSIONVIEW, new uint[] { EmberFox })]
    [InlineData((int)EPViewList.EP_COLLECTVIEW, new uint[0])]
    public void Each_tab_lists_its_own_pets(int mode, uint[] listed)
    {
        // Three copies would do for fusion, as EmberFox shows, but the lock keeps BarnOwl out of
        // that tab. MossSlime drops out with its single copy, and AshCat because it is not owned.
        var locked = Owned(BarnOwl, count: 3);
        locked.m_nLock = CNetData.CPetDataNet.Locked;
        PetData[] entries =
        [
            Entry(MossSlime, Owned(MossSlime)),
            Entry(EmberFox, Owned(EmberFox, 3)),
            Entry(BarnOwl, locked),
            Entry(AshCat),
        ];

        Assert.Equal(listed, PetCatalogue.Filter(entries, mode).Select(entry => entry.m_nIndex));
    }

    [Theory]
    [InlineData(3, new[] { 4, 2, 5 }, new[] { 3, 1, 2 })]
    [InlineData(3, new[] { 2, 2 }, null)]
    [InlineData(1, new[] { 9, 9, 9 }, new[] { 8, 2 })]
    [InlineData(0, new[] { 9 }, null)]
    public void Automatic_fusion_takes_whole_fusions_of_spare_copies_in_list_order(
        int perFusion,
        int[] counts,
        int[]? taken
    )
    {
        uint[] pets = [PinkJelly, MossSlime, AshCat];
        var entries = counts.Select((count, i) => Entry(pets[i], Owned(pets[i], count)));

        // One copy of each pet is kept back. Counts 4, 2 and 5 leave 3, 1 and 4 spare, 8 in all,
        // which makes two fusions of three: 3, 1 and 2 are taken. With one pet per fusion the plan
        // stops at ten, 8 + 2. Too few spares, or 0 pets per fusion, give null.
        var plan = PetCatalogue.AutoFusion(entries, perFusion);

        Assert.Equal(taken, plan?.Select(pair => pair.m_nCnt).ToArray());
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(7, 20)]
    [InlineData(20, 20)]
    [InlineData(22, 25)]
    public void The_orb_grid_shows_at_least_four_lines_and_then_whole_lines(int orbs, int cells) =>
        Assert.Equal(cells, CUIPetAubeInfo.CellsFor(orbs));

    [Theory]
    [InlineData(3, 2, 66)]
    [InlineData(3, 0, 0)]
    [InlineData(3, 3, 100)]
    [InlineData(0, 0, 0)]
    public void A_collection_rate_is_the_owned_share_truncated(int listed, int owned, int rate) =>
        Assert.Equal(rate, PetCatalogue.CollectRate(listed, owned));

    [Fact]
    public void A_recorded_placement_is_written_as_one_line_of_the_placement_file()
    {
        var placement = new ModelPos
        {
            _Index = 1001,
            _Pos = new Vector3(0, -0.5f, 2),
            _Rot = new Vector3(0, 180, 0),
            _Sca = new Vector3(1.2f),
        };

        // The spacing is part of the format: two spaces after the index and three between
        // position, rotation and scale.
        Assert.Equal("1001,  0,-0.5,2,   0,180,0,   1.2,1.2,1.2", placement.SetText());
    }

    [Theory]
    [InlineData(5, 5000)]
    [InlineData(10, 5000)]
    [InlineData(11, 7500)]
    [InlineData(50, 15000)]
    public void A_skill_takes_the_values_of_the_band_that_holds_the_pet_level(int level, uint rate)
    {
        var cheer = CGameTable.PetSkill.GetValue(18501);
        // Bands include their upper level: 10 still has 5000, and 11 moves on to 7500.
        Assert.Equal(rate, PetSkillLevels.For(cheer, level)?.PetSkillRate);
        // Level 51 lies above the last band, so there are no values at all.
        Assert.Null(PetSkillLevels.For(cheer, 51));
        // Shown values are thousandths cut to whole numbers: 12500 gives 12.
        Assert.Equal((25, 12), (PetSkillLevels.Shown(25000), PetSkillLevels.Shown(12500)));
    }
}
