/*
 * Checks how the client keeps and judges soul stones, engravings and imprints. Some tests pass a
 * hand-built server message to Receive and look at what it leaves in Data, in CSoulStoneHelper's
 * answers or in the menu signal. The others call the rules for evolving, re-rolling, imprint steps
 * and option comparison directly. Messages are built field by field in reading order, and records
 * given as hex hold their numbers with the low byte first.
 */
using static Qel.Protocol;

namespace Qel.Tests;

public sealed class SoulStoneTests : LoggedInTest
{
    private const uint Emerald = 1503;
    private const uint OldKings = 1504;
    private const ulong Uid = 77;

    [Fact]
    public void A_stone_goes_into_the_set_that_its_slot_names_and_out_again()
    {
        var stone = new CNetData.CItemData { m_item_index = Emerald, m_item_uid = Uid };
        // The stone's own options follow a leading effect in GetAllEffectIds, so index 1 here
        // comes out at index 2 below, behind 1046.
        stone.m_nEffectIDX[1] = 1053;
        Data.m_dicInvenItem[Uid] = stone;

        // With five places to a set, slot 7 is place 2 of the second set, hence ET_Equipped_B.
        Receive(new CNetMsg(SC_STONE_EQUIP_ACK).Add(1).Add(0).Add(7).Add(Uid).Add(0));
        Assert.Equal(EEquipType.ET_Equipped_B, CSoulStoneHelper.GetEquipSetType(Uid));
        // The lookup by type sees only the selected set, so the stone in set B is not found until
        // m_nSelectPartSet is 1.
        Assert.Null(CSoulStoneHelper.GetEquipedStone(EStoneType.ST_SLOT_EMERALD));

        Data.m_MyPlayer.m_nSelectPartSet = 1;
        Assert.Same(stone, CSoulStoneHelper.GetEquipedStone(stone.Row!.Equip_Slot));
        Assert.Equal([1046u, 0, 1053, 0, 0, 0], CSoulStoneHelper.GetAllEffectIds(Uid));
        Assert.False(stone.IsSpare);

        // The caller names only the type; the selected set turns it into slot 7 in the request.
        Net.cs_stone_unequip_req((int)EStoneType.ST_SLOT_EMERALD);
        Assert.Equal(7, Expect(Server, CS_STONE_UNEQUIP_REQ).GetInt());
        Receive(new CNetMsg(SC_STONE_UNEQUIP_ACK).Add(1).Add(0).Add(7));
        Assert.False(CSoulStoneHelper.IsEquiped(Uid));
    }

    [Fact]
    public void Engraving_answers_are_kept_while_the_view_is_hidden()
    {
        // Four bytes of result come first, then the record: slot 2 with effects 11 (0B) and 12
        // (0C).
        Receive(new CNetMsg(SC_STONE_ENGRAVE_ACK).Add(Convert.FromHexString("0000000002000B0000000C000000"), 14));
        Receive(new CNetMsg(SC_STONE_ENGRAVE_SAFELOCK_ADD_ACK).Add(0).Add((byte)2));
        Receive(Confirmation(isChanged: false));
        Assert.True(Data.StoneEngrave.Get(2) is { m_bySafeLock: 1, m_nStoneEffectIdx: 11, m_nEngraveEffectIdx: 12 });

        Receive(Confirmation(isChanged: true));
        Assert.True(Data.StoneEngrave.Get(2) is { m_nStoneEffectIdx: 21, m_bIsNew: true });

        // An empty list replaces what was kept, so the engraving in slot 2 goes too.
        Receive(new CNetMsg(SC_STONE_ENGRAVE_LIST_NOTI).Add((byte)0));
        Assert.Equal(0, Data.StoneEngrave.GetCount());

        // The record carries effect 21 (0x15) for slot 2 in both cases. The flag decides whether
        // it replaces the 11 kept so far.
        static CNetMsg Confirmation(bool isChanged) =>
            new CNetMsg(SC_STONE_ENGRAVE_REGRANT_CONFIRM_ACK)
                .Add(0)
                .Add(isChanged)
                .Add(Convert.FromHexString("02001500000016000000"), 10);
    }

    [Fact]
    public void A_rolled_option_list_beyond_its_body_is_read_no_further()
    {
        Assert.NotNull(StandInWindows.Manager().OpenGroupWindow(UI_UID.SoulStone, 1));
        Assert.NotNull(SoulStoneWindows.Regrant);
        // Set by hand, so that finding it cleared shows that the answer was handled.
        CLoading.Circle = true;

        // The count claims int.MaxValue options, far more than the body can hold. Reading has to
        // end with the body and log no error.
        Receive(new CNetMsg(SC_STONE_REGRANT_ACK).Add(0).Add(Uid).Add(Uid).Add(int.MaxValue).Add([], 1000));

        Assert.False(CLoading.Circle);
        Assert.Empty(TakeErrors());
    }

    [Fact]
    public void Imprint_points_light_the_menu_until_they_are_spent()
    {
        // One entry of points, with 4 of 9 left, is followed by a count of int.MaxValue statuses
        // and no status behind it, so none may be stored.
        Receive(new CNetMsg(SC_SOUL_IMPRINT_NOTI).Add(1).Add(133).Add(9).Add(4).Add(int.MaxValue));
        Assert.Empty(Data.MySoulImprintInfoData);
        Assert.True(UISignal.IsSignal(UISignal.ESignalType.Btn_SoulImprint));

        // Seventeen bytes: index 5, count 2, 4 points used, value 1500 (0x05DC) and one byte for
        // the lock.
        byte[] progress = Convert.FromHexString("05000000" + "02000000" + "04000000" + "DC050000" + "01");
        Receive(new CNetMsg(SC_SOUL_IMPRINT_ACK).Add(0).Add(progress, 17).Add(133).Add(9).Add(0));
        var imprint = Assert.Single(Data.MySoulImprintInfoData);
        Assert.True(
            imprint is { m_nIndex: 5, m_nImprintCount: 2, m_nUsedPoint: 4, m_nImprintValue: 1500, isLock: true }
        );
        // The answer above leaves 0 points available, which puts the light out.
        Assert.False(UISignal.IsSignal(UISignal.ESignalType.Btn_SoulImprint));

        // The reset changes the stored entry in place, so the reference taken earlier shows the
        // zeros. It names 134 instead of 133, and the list of points still holds one entry.
        Receive(new CNetMsg(SC_SOUL_IMPRINT_RESET_ACK).Add(0).Add(5).Add(134).Add(9).Add(9));
        Assert.True(imprint is { m_nIndex: 5, m_nImprintCount: 0, m_nImprintValue: 0, isLock: false });
        Assert.Single(Data.MySoulImprintPointInfoData);
    }

    /// <summary>
    /// The emerald is full at 3 and OldKings at 10. A full stone below the top grade evolves; one
    /// at the top can be re-rolled until five re-rolls are used, so 4 passes and 5 does not.
    /// </summary>
    [Theory]
    [InlineData(Emerald, 2, 0, false, false)]
    [InlineData(Emerald, 3, 0, true, false)]
    [InlineData(OldKings, 9, 0, false, false)]
    [InlineData(OldKings, 10, 4, false, true)]
    [InlineData(OldKings, 10, 5, false, false)]
    public void A_stone_evolves_below_the_top_grade_and_is_regranted_at_it(
        uint stone,
        short power,
        short regrants,
        bool evolves,
        bool regrants_again
    )
    {
        var item = new CNetData.CItemData
        {
            m_item_index = stone,
            m_item_uid = Uid,
            m_cPower = power,
            m_cRegrant = regrants,
        };
        Data.m_dicInvenItem[Uid] = item;
        Assert.Equal(
            (evolves, regrants_again),
            (CSoulStoneHelper.CanEvolutionItemData(item), CSoulStoneHelper.CanRegrantItemData(item))
        );
    }

    [Fact]
    public void An_unknown_stone_is_of_no_top_grade_and_the_log_says_so()
    {
        Assert.False(CSoulStoneHelper.IsMaxGrade(999_999));
        Assert.Contains("item idx: 999999", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void An_imprint_status_follows_its_steps_and_the_progress_made()
    {
        var fury = new SoulImprintStatus(CGameTable.SoulImprintData.GetValue(1)!);
        var keenEye = new SoulImprintStatus(CGameTable.SoulImprintData.GetValue(2)!);
        // Added after both statuses were built, yet fury reports it below: progress is looked up
        // on use, not at construction. Status 2 has no entry and counts as not begun.
        Data.MySoulImprintInfoData.Add(
            new()
            {
                m_nIndex = 1,
                m_nImprintCount = 1,
                m_nImprintValue = 8,
            }
        );

        Assert.Equal([1, 2, 3], fury.Steps.Select(step => step.Count));
        // With one step of three done, the next is 2. The maximum of all steps is 60, and that of
        // the step done is 10.
        Assert.Equal(
            (2, 60, 10, false),
            (fury.NextStep?.Count, fury.TotalMaximum, fury.ReachedMaximum, fury.IsComplete)
        );
        Assert.Equal((1, 0), (keenEye.NextStep?.Count, keenEye.ReachedMaximum));
        // The same 1500 reads as a plain number for one status and as thousandths of a percent for
        // the other.
        Assert.Equal(("1,500", "1.5%"), (fury.ValueText(1500), keenEye.ValueText(1500)));

        fury.Progress.m_nImprintCount = 3;
        fury.Progress.m_nImprintValue = 60;
        Assert.Equal((null, 60, true), (fury.NextStep?.Count, fury.ReachedMaximum, fury.IsComplete));
    }

    /// <summary>
    /// Values are thousandths of a percent: 2300 against 800 is up by 1500, shown as 1.5%. A null
    /// leaves that side without a line, so a missing second is NEW, and a missing first is DELETE
    /// and shows the value that was lost.
    /// </summary>
    [Theory]
    [InlineData(2300, 800, EAbilityCompareType.UP, "2.3%", "<color=#00FF00>▲1.5%</color>")]
    [InlineData(50, 1550, EAbilityCompareType.DOWN, "0.05%", "<color=#FF0000>▼1.5%</color>")]
    [InlineData(10000, 10000, EAbilityCompareType.NORMAL, "10%", "")]
    [InlineData(500, null, EAbilityCompareType.NEW, "0.5%", "<color=#00FF00>New</color>")]
    [InlineData(null, 500, EAbilityCompareType.DELETE, "0.5%", "<color=#FF0000>Lost</color>")]
    public void Options_are_compared(int? first, int? second, EAbilityCompareType type, string value, string mark)
    {
        var line = Assert.Single(AbilityUtil.GetCompareEffectValue(Lines(first), Lines(second)));

        Assert.Equal((type, value, mark), (line.CompareType, line.GetValueTextDefault(), line.GetDiffWithCompare()));

        static SAbilityInfo[] Lines(int? amount) =>
            amount is { } some ? [new() { Value = some, IsPercent = true }] : [];
    }
}
