namespace Qel.Tests;

/// <summary>
/// The lobby's record and the own character's record carry their part sets at different places and widths, and both
/// read them the same way.
/// </summary>
public sealed class PartSetReadingTests : EngineTest
{
    private const int LobbySlots = 3;
    private const int OwnSlots = 18;

    // Everything of the lobby's record that stands before its first part set.
    private const int LobbyHead = 52;

    // Everything of the own record that stands before its part sets, soul stones included.
    private const int OwnHead = 406;

    [Fact]
    public void The_lobby_record_reads_its_two_sets_around_the_power_and_twice_over_the_same_lists()
    {
        var wire = new WireBytes().Zeros(LobbyHead);
        SetA(wire, LobbySlots).U32(1234);
        SetB(wire, LobbySlots).I32(1).Zeros(58);
        var record = new CNetData.CPlayerLoginData();

        for (int read = 0; read < 2; read++)
        {
            var message = Received(wire);
            record.Get(message);
            Assert.Equal((0, false), (message.Remaining, message.Overran));
        }

        Assert.Equal(CNetData.CPlayerLoginData.WireSize, wire.Length);
        Assert.Equal((1234u, 1), (record.m_nToTalPower, record.m_nSelectPartSet));
        AssertSets(
            LobbySlots,
            record.m_EquipItemListA,
            record.m_EquipItemA,
            record.m_EquipItemListB,
            record.m_EquipItemB
        );
    }

    [Fact]
    public void The_own_record_reads_its_two_sets_of_eighteen_slots_and_twice_over_the_same_lists()
    {
        var wire = new WireBytes().Zeros(OwnHead);
        SetA(wire, OwnSlots);
        SetB(wire, OwnSlots).I32(77);
        var record = new CNetData.CPlayerGameData();

        record.Get(Received(wire));
        record.Get(Received(wire));

        Assert.Equal(77, record.m_nWorldCoin);
        AssertSets(
            OwnSlots,
            record.m_EquipItemListA,
            record.m_EquipItemA,
            record.m_EquipItemListB,
            record.m_EquipItemB
        );
    }

    [Fact]
    public void The_next_character_read_after_a_reset_wears_nothing_of_the_last_in_either_set()
    {
        var worn = new WireBytes().Zeros(OwnHead);
        SetB(SetA(worn, OwnSlots), OwnSlots).I32(0);
        var bare = new WireBytes().Zeros(OwnHead);
        bare.Repeat(2 * OwnSlots, (entry, _) => Empty(entry)).I32(0);
        var record = new CNetData.CPlayerGameData();
        record.Get(Received(worn));

        // Set A is the selected one here; a read only adds to the maps, so set B's must be emptied too.
        record.Reset();
        record.Get(Received(bare));

        Assert.Empty(record.m_EquipItemA);
        Assert.Empty(record.m_EquipItemB);
    }

    // Set A wears item 5 in its first and its third slot, and leaves the second empty.
    private static WireBytes SetA(WireBytes wire, int slots) =>
        wire.Repeat(slots, (entry, slot) => _ = slot is 0 or 2 ? entry.U32(50u + (uint)slot).U64(5) : Empty(entry));

    // Set B wears item 9 in its second slot alone.
    private static WireBytes SetB(WireBytes wire, int slots) =>
        wire.Repeat(slots, (entry, slot) => _ = slot == 1 ? entry.U32(90).U64(9) : Empty(entry));

    private static WireBytes Empty(WireBytes entry) => entry.U32(0).U64(0);

    private static void AssertSets(
        int slots,
        List<ulong> listA,
        Dictionary<ulong, CNetData.EquipItem> itemsA,
        List<ulong> listB,
        Dictionary<ulong, CNetData.EquipItem> itemsB
    )
    {
        ulong[] expectedA = new ulong[slots];
        expectedA[0] = expectedA[2] = 5;
        ulong[] expectedB = new ulong[slots];
        expectedB[1] = 9;
        Assert.Equal(expectedA, listA);
        Assert.Equal(expectedB, listB);

        // An item worn twice keeps the entry of its first slot.
        var worn = Assert.Single(itemsA);
        Assert.Equal(
            (5ul, 50u, EItemEquipSlot.IES_UPPER),
            (worn.Key, worn.Value.m_item_index, worn.Value.m_eEquipSlot)
        );
        worn = Assert.Single(itemsB);
        Assert.Equal(
            (9ul, 90u, EItemEquipSlot.IES_LOWER),
            (worn.Key, worn.Value.m_item_index, worn.Value.m_eEquipSlot)
        );
    }

    private static CNetMsg Received(WireBytes wire)
    {
        var written = wire.Message(1);
        return new(written.GetBuffer(out ushort size), size);
    }
}
