/*
 * Checks how item answers from the server change the inventory and equipment, and how unanswered
 * requests hold back further ones. The constructor logs in and receives a bag with five potions
 * under uid 1 and a sword under uid 2, which the tests start from. Receive queues an answer and
 * parses it at once, so the assertions can follow directly. Requests travel the other way:
 * ReqUseItem sends them, and NextItemRequest reads them at the server in the order they were sent.
 */
using static Qel.Protocol;

namespace Qel.Tests;

public sealed class ItemMessageTests : NetTest
{
    private const uint Me = 7;
    private const uint Potion = 1001;
    private const uint Sword = 10201;

    public ItemMessageTests()
    {
        SampleTables.Load();
        LogIn();
        // Answers about locks and equipment carry a player's uid, and this makes those with Me
        // count as our own.
        Data.m_MyPlayer.m_nPlayerUID = Me;

        // The count claims more records than the page holds.
        var page = new CNetMsg(SC_ITEM_INVEN_LIST_ACK).Add(0).Add(1).Add(1000);
        Receive(WithItem(WithItem(page, uid: 1, Potion, 5), uid: 2, Sword, 1));
    }

    private static CNetData Data => CNetData.s_Instance;

    [Fact]
    public void A_list_holds_only_the_records_that_were_sent()
    {
        Assert.Equal([1UL, 2UL], Data.InventoryList);
        // The limit counts the potions in the stack, not the records.
        Assert.Equal(5, Data.CountLimitData[EItemCountLimitType.ICLT_HP]);
    }

    [Fact]
    public void An_item_that_changes_its_index_is_counted_under_the_new_one()
    {
        // The uid stays 2 while the index goes from 10201 to 10202, so the count must leave the
        // old index and appear under the new.
        Receive(WithItem(new CNetMsg(SC_ITEM_CHANGE_ACK).Add(1).Add(Me), uid: 2, Sword + 1, 1));
        Assert.Equal((0, 1), (Data.GetItemTotleCount(Sword, false), Data.GetItemTotleCount(Sword + 1, false)));
    }

    [Fact]
    public void A_lock_holds_although_the_asking_panel_is_gone()
    {
        // No request went out before this answer, so there is no panel to tell; the lock must
        // still reach the item, which the count without locked items then leaves out.
        Receive(new CNetMsg(SC_ITEM_SAFELOCK_ADD_ACK).Add(0).Add(Me).Add(1UL));
        Assert.Equal(0, Data.GetItemTotleCount(Potion, _blExceptLock: true));
    }

    /// <summary>Both panels of a comparison ask before either is answered: each answer goes to the panel that asked.</summary>
    [Fact]
    public void Each_lock_answer_reaches_the_panel_that_asked_for_it()
    {
        var (potion, sword) = (new LockAsker(), new LockAsker());
        // The request takes the asker's node, by which the answer later finds its way back.
        Net.cs_item_safelock_add_req(Me, 1, new SceneObject("Potion").Add(potion).Node);
        Net.cs_item_safelock_add_req(Me, 2, new SceneObject("Sword").Add(sword).Node);

        Receive(new CNetMsg(SC_ITEM_SAFELOCK_ADD_ACK).Add(0).Add(Me).Add(1UL));
        Receive(new CNetMsg(SC_ITEM_SAFELOCK_ADD_ACK).Add((int)ErrorCode.ERR_NO_ITEM).Add(Me).Add(2UL));
        Assert.Equal(["ResLock True"], potion.Heard);
        Assert.Equal(["ResLockFail"], sword.Heard);
    }

    [Fact]
    public void A_refused_sort_keeps_the_bag_and_ends_the_wait()
    {
        // Starts the wait for a new list, which the refusal must end, as no list will follow it.
        Net.cs_item_Inven_sorting_req();
        Receive(new CNetMsg(SC_ITEM_INVEN_SORTING_ACK).Add((int)ErrorCode.ERR_SORTING_COOL));
        Assert.Equal((true, 2), (Net.IsListRecvDone, Data.InventoryCurCount));
    }

    [Fact]
    public void A_take_off_from_the_other_set_leaves_the_selected_one_alone()
    {
        const EItemEquipSlot slot = EItemEquipSlot.IES_WEAPON;
        // Set 0 comes last and so stays selected, with the sword worn in both sets.
        foreach (int set in new[] { 1, 0 })
        {
            // The equip answer names no set, so the item goes into the one selected when it
            // arrives.
            Data.m_MyPlayer.m_nSelectPartSet = set;
            // The list starts empty and needs a zero for each part before a slot can be used as an
            // index.
            Data.m_MyPlayer.GetEquipList(set).AddRange(new ulong[CNetData.MAX_PLAYER_EQUIP_PART]);
            Receive(new CNetMsg(SC_ITEM_EQUIP_ACK).Add(Me).Add(0).Add((int)slot).Add(2UL).Add(Sword));
        }

        // The last number names the set: 1, which is not the selected one.
        Receive(new CNetMsg(SC_ITEM_UNEQUIP_ACK).Add(Me).Add(0).Add((int)slot).Add(1));
        Assert.Equal(0UL, Data.m_MyPlayer.GetEquipList(1)[(int)slot]);
        // The power set and the item's own slot follow the selected set, so both still show the
        // sword as worn.
        Assert.Equal((2UL, slot), (Data.PowerSet[slot].m_nUID, Data.Inventory[2].m_eEquipSlot));
    }

    [Fact]
    public void A_tap_while_a_take_off_is_unanswered_sends_nothing_more()
    {
        const int slot = (int)EItemEquipSlot.IES_WEAPON;
        Data.m_MyPlayer.GetEquipList(0).AddRange(new ulong[CNetData.MAX_PLAYER_EQUIP_PART]);
        Receive(new CNetMsg(SC_ITEM_EQUIP_ACK).Add(Me).Add(0).Add(slot).Add(2UL).Add(Sword));
        var manager = StandInWindows.Manager();

        // The sword is worn, so a tap asks to take it off; the second tap finds that request
        // unanswered and is dropped.
        manager.ReqUseItem(2, Sword, slot, 0, false);
        manager.ReqUseItem(2, Sword, slot, 0, false);
        var takeOff = NextItemRequest();
        Assert.Equal((CS_ITEM_UNEQUIP_REQ, slot), (takeOff.MsgID, takeOff.GetInt()));

        // Another character's change ends no wait of ours.
        Receive(new CNetMsg(SC_ITEM_UNEQUIP_ACK).Add(Me + 1).Add(0).Add(slot).Add(0));
        // Still dropped, since our own take-off has no answer yet. Only the tap after that answer
        // goes out, now as an equip because the sword is no longer worn.
        manager.ReqUseItem(2, Sword, slot, 0, false);
        Receive(new CNetMsg(SC_ITEM_UNEQUIP_ACK).Add(Me).Add(0).Add(slot).Add(0));
        manager.ReqUseItem(2, Sword, slot, 0, false);
        // Had one of the dropped taps been sent, a take-off request would come out here first.
        var equip = NextItemRequest();
        Assert.Equal((CS_ITEM_EQUIP_REQ, slot, 2UL), (equip.MsgID, equip.GetInt(), equip.GetULong()));
    }

    [Fact]
    public void A_second_use_of_an_item_waits_for_the_answer_to_the_first_and_a_refusal_ends_the_wait_too()
    {
        const int slot = (int)EItemEquipSlot.IES_WEAPON;
        Data.m_MyPlayer.GetEquipList(0).AddRange(new ulong[CNetData.MAX_PLAYER_EQUIP_PART]);
        var manager = StandInWindows.Manager();

        // The potion's second use waits; the sword, another item, does not.
        manager.ReqUseItem(1, Potion, 0, 0, false);
        manager.ReqUseItem(1, Potion, 0, 0, false);
        manager.ReqUseItem(2, Sword, slot, 0, false);
        Receive(new CNetMsg(SC_ITEM_EQUIP_ACK).Add(Me).Add(0).Add(slot).Add(2UL).Add(Sword));

        // This use goes out although the first had no answer of its own, because the sword's
        // request and its answer came in between. The one after it waits again.
        manager.ReqUseItem(1, Potion, 0, 0, false);
        manager.ReqUseItem(1, Potion, 0, 0, false);
        Receive(new CNetMsg(SC_ITEM_USE_ACK).Add((int)ErrorCode.ERR_FULL_HP).Add(1UL).Add(Potion));
        manager.ReqUseItem(1, Potion, 0, 0, false);

        // Six calls give four requests; the second and the fifth are held back.
        var sent = Enumerable.Range(0, 4).Select(_ => NextItemRequest().MsgID);
        Assert.Equal([CS_ITEM_USE_REQ, CS_ITEM_EQUIP_REQ, CS_ITEM_USE_REQ, CS_ITEM_USE_REQ], sent.ToList());
    }

    [Fact]
    public void A_use_dropped_for_want_of_a_connection_starts_no_cool_time_and_holds_nothing_back()
    {
        var manager = StandInWindows.Manager();
        var timers = CGameManager.s_Instance.TimeContentManager;
        Server.Drop();
        // The client notices the drop only after a while, and a use before that would still count
        // as connected.
        Await(() => !Net.IsConnected());

        manager.ReqUseItem(1, Potion, 0, 0, false);
        Assert.False(timers.IsItemCoolTime(Potion));
        Assert.False(Net.IsAwaitingItemAnswer(1));
    }

    /// <summary>
    /// Uid 99 is not in the bag, and slot 40 is no equipment slot. Either answer must leave one
    /// error and change neither the worn list nor the sword.
    /// </summary>
    [Theory]
    [InlineData(99UL, 0)]
    [InlineData(2UL, 40)]
    public void An_unknown_item_or_slot_is_not_worn(ulong uid, int slot)
    {
        var worn = Data.m_MyPlayer.GetEquipList(0);
        worn.AddRange(new ulong[CNetData.MAX_PLAYER_EQUIP_PART]);
        Receive(new CNetMsg(SC_ITEM_EQUIP_ACK).Add(Me).Add(0).Add(slot).Add(uid).Add(Sword));
        Assert.Single(TakeErrors());
        Assert.All(worn, each => Assert.Equal(0UL, each));
        Assert.Equal(EItemEquipSlot.IES_NONE, Data.Inventory[2].m_eEquipSlot);
    }

    /// <summary>The next use, equip or take-off request, past the lists that the windows ask for as they open.</summary>
    private CNetMsg NextItemRequest()
    {
        while (true)
        {
            // Waits until a request is there, so a test should ask only for as many as it expects.
            DispatchUntil(() => Server.HasRequest);
            var request = Server.Receive();
            if (request.MsgID is CS_ITEM_USE_REQ or CS_ITEM_EQUIP_REQ or CS_ITEM_UNEQUIP_REQ)
                return request;
        }
    }

    /// <summary>
    /// A record holds the index before the uid, then the count and a filler of 50 that stands for
    /// the rest of its fields.
    /// </summary>
    private static CNetMsg WithItem(CNetMsg message, ulong uid, uint index, short count) =>
        message.Add(index).Add(uid).Add(count).Add([], 50);

    private void Receive(CNetMsg message)
    {
        Queue(message);
        Net.Parsing();
    }

    /// <summary>
    /// Stands in for a panel and notes which of the two answers it heard. The answers reach it by
    /// these method names, so they must match what the client calls.
    /// </summary>
    private sealed class LockAsker : Component
    {
        public List<string> Heard { get; } = [];

        public void ResLock(bool isLocked) => Heard.Add($"ResLock {isLocked}");

        public void ResLockFail() => Heard.Add("ResLockFail");
    }
}
