/*
 * Feeds server messages for runes and forces to a logged-in client and checks what its Data holds
 * afterwards. Most tests build a CNetMsg field by field, pass it to Receive, and then read the
 * runes, the forces or the errors logged. A message whose count claims more entries than it
 * carries must be dropped whole, with one error and the earlier state intact. OpenWillPower sets
 * up the one open force that the force tests start from.
 */
using static Qel.GameDefine.EForceType;
using static Qel.Protocol;

namespace Qel.Tests;

public sealed class RuneAndForceTests : LoggedInTest
{
    private static IEnumerable<(uint, int)> Runes =>
        Data.RuneInventory.Values.Select(rune => (rune.index, rune.amount));

    [Fact]
    public void Rune_amounts_are_replaced_and_kinds_keep_their_order_of_arrival()
    {
        // After the list, 10 has 5 and 11 has 6. Removing takes 10 away and passes over the
        // unknown 99. Adding sets 11 to 2, not 8, and puts 12 behind it. The change passes over 99
        // again and leaves 12 in place with an amount of 0.
        Receive(new CNetMsg(SC_RUNE_INVEN_LIST_ACK).Add(2).Add(10).Add(5).Add(11).Add(6));
        Receive(new CNetMsg(SC_RUNE_REMOVE_ACK).Add(2).Add(10).Add(99));
        Receive(new CNetMsg(SC_RUNE_ADD_ACK).Add(2).Add(12).Add(1).Add(11).Add(2));
        Receive(new CNetMsg(SC_RUNE_CHANGE_ACK).Add(2).Add(99).Add((short)3).Add(12).Add((short)0));

        Assert.Equal([(11u, 2), (12u, 0)], Runes);
    }

    [Theory]
    [InlineData(SC_RUNE_INVEN_LIST_ACK)]
    [InlineData(SC_RUNE_ADD_ACK)]
    [InlineData(SC_RUNE_REMOVE_ACK)]
    [InlineData(SC_RUNE_CHANGE_ACK)]
    [InlineData(SC_FORCE_OPEN_ACK)]
    public void A_count_that_does_not_fit_drops_the_message(int id)
    {
        Data.AddRuneInInventory(new() { index = 10, amount = 5 });
        OpenWillPower();

        // Three entries are claimed, but only two numbers follow.
        Receive(new CNetMsg(id).Add(3).Add(10).Add(1));

        Assert.Equal([(10u, 5)], Runes);
        Assert.Equal(3, Data.Forces.GetTotalForceLevel());
        Assert.Contains("is dropped", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void A_composed_list_that_does_not_fit_is_dropped_and_the_circle_lowered()
    {
        // The circle is up while an answer is awaited, so it must come down even when that answer
        // is dropped, or it would stay on screen.
        CLoading.Circle = true;
        Receive(new CNetMsg(SC_RUNE_COMPOSE_ACK).Add(0).Add(3).Add(10u));
        Assert.False(CLoading.Circle);
        Assert.Contains("is dropped", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void Dissolved_runes_whose_count_does_not_fit_are_dropped()
    {
        StandInWindows.Manager().GetCreateWindow<CUIDissolve>(UI_UID.Dissolve)!.Open();
        Receive(new CNetMsg(SC_RUNE_DISSOLVE_ACK).Add(0).Add(3u).Add([], CNetData.CItemData.WireSize));
        Assert.Contains("is dropped", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void A_force_follows_its_answers_and_ignores_those_for_other_kinds()
    {
        OpenWillPower();
        var option = Data.Forces.GetForceOption(WillPower, 1);
        Assert.True(option is { OptionValueID: 7, EffectIndex: 8, IsLock: true });
        Assert.Equal(100, Data.Forces.GetForceExp(WillPower));

        // The answer carries only a result code, so the slot and its new state come from this
        // request. A refusal leaves the lock as it was, and the request still serves the next
        // answer.
        Net.cs_force_slot_lock_req(WillPower, 1, false);
        Receive(new CNetMsg(SC_FORCE_SLOT_LOCK_ACK).Add((int)ErrorCode.ERR_NOT_FOUND_FORCE));
        Assert.True(option.IsLock);
        Receive(new CNetMsg(SC_FORCE_SLOT_LOCK_ACK).Add(0));
        Assert.False(option.IsLock);

        foreach (int kind in (int[])[2, 9])
        {
            // The kind is sent again as a value, so an answer wrongly applied for kind 9 would
            // leave a 9 behind where 2 is expected below.
            Receive(new CNetMsg(SC_FORCE_CHANGE_EFFECTIDX_ACK).Add(0).Add(kind).Add(1).Add(20).Add(kind).Add(-1));
            Receive(new CNetMsg(SC_FORCE_EXPUP_ACK).Add(0).Add(kind).Add(4).Add(kind));
            Receive(new CNetMsg(SC_FORCE_LEVELUP_MATERIAL_LIST_ACK).Add(kind).Add(0).Add(5001).Add([], 24));
        }

        Assert.True(option is { OptionValueID: 20, EffectIndex: 2, IsLock: false });
        Assert.Equal((4, 2), (Data.Forces.GetTotalForceLevel(), Data.Forces.GetForceExp(WillPower)));
        Assert.Equal([0u, 5001, 0, 0, 0, 0, 0, 0], Data.Forces.GetPromotionMaterials(WillPower));
        // One error for each of the three answers that named kind 9.
        Assert.Equal(3, TakeErrors().Count);
    }

    private void OpenWillPower()
    {
        // Each group of eight digits is one int with its lowest byte first, so 64000000 is 100.
        // This row holds one force: its kind, level 3 and experience 100. Two options follow, the
        // first for a kind that is not open.
        string forces = "01000000" + "02000000" + "03000000" + "64000000";
        string optionOfClosedKind = "04000000" + "01000000" + "05000000" + "06000000" + "00000000";
        string option = "02000000" + "01000000" + "07000000" + "08000000" + "02000000";
        byte[] state = Convert.FromHexString(forces + "02000000" + optionOfClosedKind + option);
        Receive(new CNetMsg(SC_FORCE_OPEN_ACK).Add(state, (uint)state.Length));
        // The closed kind's option is refused with this error. Taking it here lets the callers
        // count only their own errors.
        Assert.Equal(["Force Resolve is not open."], TakeErrors());
    }
}
