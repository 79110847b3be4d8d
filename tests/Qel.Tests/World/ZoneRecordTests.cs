/*
 * Checks how the zone's network records are written, read and filled, along with two small rules
 * on positions and play time. Most record tests spell out the wire bytes by hand, so the order of
 * calls in a byte chain is the field order under test. Creature lays out the 77 bytes that
 * creature records share, and each test appends what its own kind adds. Read then wraps the bytes
 * in a message, lets a new record take them, and fails if any byte is left over or the reader ran
 * past the end.
 */
namespace Qel.Tests;

public sealed class ZoneRecordTests
{
    /// <summary>
    /// Twelve letters, written as 24 bytes with no terminator after them, so a reader that expects
    /// one would run into the next field.
    /// </summary>
    private const string FullName = "Aldrenhallow";

    /// <summary>
    /// Sizes are in bytes and count the payload alone. The entries are factories because the test
    /// needs two separate records of each type.
    /// </summary>
    public static TheoryData<Func<CNetData.CWorldObjData>, int> RecordSizes =>
        new()
        {
            { () => new CNetData.CPortalData(), 27 },
            { () => new CNetData.CObjectData(), 30 },
            { () => new CNetData.CObjectAreaData(), 31 },
            { () => new CNetData.CObjectInteractionData(), 40 },
            { () => new CNetData.CMapItemData(), 43 },
            { () => new CNetData.CNpcNormalData(), 85 },
            { () => new CNetData.CObjectDestroyData(), 85 },
            { () => new CNetData.CMonsterData(), 86 },
            { () => new CNetData.CNpcActionData(), 86 },
            { () => new CNetData.CPlayerData(), 156 },
        };

    /// <summary>
    /// The limit lies between the two rows: 0.00001 from the origin is already a place, half of
    /// that is none. The direction of 90 shows that facing plays no part.
    /// </summary>
    [Theory]
    [InlineData(1e-5f, false)]
    [InlineData(5e-6f, true)]
    public void A_position_stands_for_none_only_right_at_the_origin(float z, bool isNone) =>
        Assert.Equal(isNone, new CNetData.STZonePos { m_fDir = 90, m_vPos = new Vector3(0, 0, z) }.IsZero());

    /// <summary>
    /// Each row spends 30 seconds. With 20 usable, the charged 100 pays it all and falls to 70,
    /// leaving 20 + 70 = 90. With 20 and 25 neither budget holds 30, so nothing is taken although
    /// they add up to 45. With 40 usable, that budget pays first and 10 remain.
    /// </summary>
    [Theory]
    [InlineData(20, 100, 20, 70, 90)]
    [InlineData(20, 25, 20, 25, 45)]
    [InlineData(40, 0, 10, 0, 10)]
    public void Play_time_is_taken_whole_from_the_first_budget_that_holds_it(
        int usable,
        int charged,
        int usableAfter,
        int chargedAfter,
        int left
    )
    {
        var group = new CNetData.CMapGroupData { nUsableSecond = usable, nChargeSecond = charged };

        Assert.Equal(left, group.Decrease(30));
        Assert.Equal((usableAfter, chargedAfter), (group.nUsableSecond, group.nChargeSecond));
    }

    [Theory]
    [MemberData(nameof(RecordSizes))]
    public void Each_record_writes_its_whole_layout_and_reads_back_what_it_wrote(
        Func<CNetData.CWorldObjData> make,
        int size
    )
    {
        var written = new CNetMsg(1);
        make().Add(written);
        var read = Received(written);
        // Nothing has been read yet, so what remains is the whole payload.
        Assert.Equal(size, read.Remaining);

        // A second, fresh record does the reading, so nothing kept from the writing can help it.
        // The check counts bytes: Get has to consume exactly what Add produced.
        make().Get(read);
        Assert.Equal((0, false), (read.Remaining, read.Overran));
    }

    [Fact]
    public void An_npc_sent_without_hit_points_has_a_hundred_and_a_monster_keeps_none()
    {
        // All three are sent with zero for both hit point fields. The numbers 5 and 6 come back
        // from the monster as its index and batch index, and its last flag as m_isStop.
        var npc = Read<CNetData.CNpcNormalData>(Creature(3, 0, 0).U32(5).U32(6));
        var fighter = Read<CNetData.CNpcActionData>(Creature(4, 0, 0).U32(5).U32(6).Flag(false));
        var monster = Read<CNetData.CMonsterData>(Creature(2, 0, 0).U32(5).U32(6).Flag(true));

        Assert.Equal((100, 100, 100, 100), (npc.m_nMaxHP, npc.m_nCurHP, fighter.m_nMaxHP, fighter.m_nCurHP));
        Assert.Equal((0, 0, true), (monster.m_nMaxHP, monster.m_nCurHP, monster.m_isStop));
        Assert.Equal((5u, 6u), (monster.m_nIndex, monster.m_nBatchIdx));
    }

    [Fact]
    public void Only_the_debuffs_that_are_set_are_listed()
    {
        // The wire has ten debuff places and Creature fills the unused ones with zero. The zero
        // between 3 and 7 is skipped and the order of the others is kept.
        var hurt = Read<CNetData.CObjectDestroyData>(Creature(23, 50, 40, 3, 0, 7).U32(1).U32(2));
        var well = Read<CNetData.CObjectDestroyData>(Creature(23, 50, 50).U32(1).U32(2));

        Assert.Equal([3u, 7u], hurt.m_vecDebuff!);
        // With all ten places zero the list is null and not empty, so code that walks it has to
        // check first.
        Assert.Null(well.m_vecDebuff);
        Assert.Equal((50, 40, 12, (byte)1), (hurt.m_nMaxHP, hurt.m_nCurHP, hurt.m_bLevel, hurt.m_bAlive));
    }

    [Fact]
    public void A_player_record_reads_a_name_that_fills_its_field_and_the_fields_after_it()
    {
        // Neighbouring fields mostly get different values, and the three flags alternate, so that
        // a swapped or skipped field shows up in the assertions below.
        var bytes = Creature(1, 900, 800)
            .U32(7)
            .Repeat(FullName.Length, (wire, i) => wire.U16(FullName[i]))
            .U8(3)
            .U8(2)
            .U32(11)
            .U32(0)
            .U32(13)
            .U8(0)
            .U32(44)
            .I16(-5)
            .U8(4)
            .U8(2)
            .U32(61)
            .I32(9)
            .U32(70)
            .U8(1)
            .I32(321)
            .Flag(true)
            .Flag(false)
            .Flag(true)
            .I32(1003)
            .I32(4);
        // The shared creature part takes 77 bytes and the player's own fields 79. This catches a
        // slip in the chain above before it can look like a reading error.
        Assert.Equal(156, bytes.Length);

        var player = Read<CNetData.CPlayerData>(bytes);

        Assert.Equal(
            (7u, FullName, (byte)3, (byte)2),
            (player.m_nPlayerUID, player.m_strPlayerName, player.m_bClass, player.m_bHair)
        );
        Assert.Equal([11u, 0u, 13u], player.m_PartItem.Select(part => part.m_item_index));
        Assert.Equal(
            (44u, (short)-5, (byte)4, (byte)2),
            (player.m_nGuildUID, player.m_sGuildMark, player.m_byAlignment, player.m_byWantedGrade)
        );
        Assert.Equal(
            (61u, 9, 70u, 321),
            (player.m_nPetIdx, player.m_nPetLevel, player.m_nTitleIndex, player.m_nNonameNum)
        );
        Assert.Equal((true, false, true), (player.m_blMercenary, player.m_blWeaponSoulEffect, player.m_blOccupyWanted));
        Assert.Equal((1003, 4), (player.m_nOriginWorld, player.m_nGuildRaceTierMarkIdx));
    }

    [Fact]
    public void A_look_alone_fills_a_player_that_had_no_parts_yet()
    {
        // The record has read nothing before, so GetPartsInfo itself has to provide the three
        // parts it fills.
        var player = new CNetData.CPlayerData();
        var read = Received(new WireBytes().U32(11).U32(0).U32(13).Flag(true).Message(1));

        player.GetPartsInfo(read);

        Assert.Equal([11u, 0u, 13u], player.m_PartItem.Select(part => part.m_item_index));
        Assert.True(player.m_blWeaponSoulEffect);
        Assert.Equal(0, read.Remaining);
    }

    [Fact]
    public void The_own_record_shows_the_selected_set_and_nothing_where_a_slot_is_empty()
    {
        // Part set 1 selects the B lists. Zero hit points must come out as m_bAlive 0.
        var me = new CNetData.CPlayerGameData
        {
            m_nPlayerUID = 7,
            m_nHP = 0,
            m_nSelectPartSet = 1,
        };
        me.m_EquipItemListA.AddRange([1, 2, 3]);
        // Set A holds a real item too, so index 99 would appear among the parts if the wrong set
        // were copied.
        me.m_EquipItemA[1] = new CNetData.EquipItem { m_item_uid = 1, m_item_index = 99 };
        // The list holds item uids by slot, and the dictionary leads from a uid to its item. So
        // 100 gives index 11 and 300 gives 33, while uid 0 marks an empty slot and gives 0.
        me.m_EquipItemListB.AddRange([100, 0, 300]);
        me.m_EquipItemB[100] = new CNetData.EquipItem { m_item_uid = 100, m_item_index = 11 };
        me.m_EquipItemB[300] = new CNetData.EquipItem { m_item_uid = 300, m_item_index = 33 };
        // The team is set beforehand to show that Copy puts it back to 0.
        var record = new CNetData.CPlayerData { m_bTeamID = 3 };

        record.Copy(me);

        Assert.Equal([11u, 0u, 33u], record.m_PartItem.Select(part => part.m_item_index));
        Assert.Equal(
            (7u, (byte)1, (byte)0, (byte)0),
            (record.m_nOID, record.m_bType, record.m_bAlive, record.m_bTeamID)
        );
    }

    /// <summary>The world-object and creature parts: id 7 at the origin, alive at level 12.</summary>
    private static WireBytes Creature(byte kind, int maxHp, int hp, params uint[] debuffs) =>
        new WireBytes()
            .U32(7)
            .U8(kind)
            .U8(0)
            .Zeros(16)
            .U8(1)
            .U8(12)
            .U32(0)
            .U8(0)
            .I32(maxHp)
            .I32(hp)
            .Repeat(10, (wire, i) => wire.U32(debuffs.ElementAtOrDefault(i)));

    /// <summary>
    /// Takes only the payload bytes and adds the message around them. The closing check makes each
    /// caller also a test that the record's length is right.
    /// </summary>
    private static T Read<T>(WireBytes bytes)
        where T : CNetData.CWorldObjData, new()
    {
        var read = Received(bytes.Message(1));
        var record = new T();
        record.Get(read);
        Assert.Equal((0, false), (read.Remaining, read.Overran));
        return record;
    }

    /// <summary>
    /// Turns a written message into one that can be read from its start. Arguments are evaluated
    /// from left to right, so size is already set when it is passed on.
    /// </summary>
    private static CNetMsg Received(CNetMsg written) => new(written.GetBuffer(out ushort size), size);
}
