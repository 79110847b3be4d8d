/*
 * Loads small hand-written tables and checks which rows survive, which are dropped and what is
 * logged. Most tests go through the inherited Load, which serves the rows as file "T", hence the
 * "[T]" in the error lines. Containers that read rows on demand report a bad cell only when the
 * row is asked for, while those that read at load report it at once. Two private containers at the
 * end exercise the two-key and the base-with-extension classes.
 */
using static Qel.CGameTable;

namespace Qel.Tests;

/// <summary>What each kind of container keeps, and how it takes a damaged file.</summary>
public sealed class TableContainerTests : TableTest
{
    [Fact]
    public void An_index_skips_bad_and_repeated_keys()
    {
        // Keys are compared as numbers, so "007" repeats 7 and the first row wins. An empty key
        // counts as 0, and "x" costs only its own row.
        CLocalWorldName worlds = Load(new CLocalWorldName(), "7|First", "x|Bad", "007|Again", "|Zero");

        Assert.Equal([7, 0], worlds.GetKeyList());
        Assert.Equal("First", worlds[7]);
        Assert.Equal(2, Errors.Count);
        Assert.StartsWith("CGameTable T Row 1 Error", Errors[0]);
        Assert.Equal("Dup. Key1 : 7 [T]", Errors[1]);
    }

    [Fact]
    public void An_index_with_a_damaged_count_ends_after_one_error()
    {
        Serve("T", Records("1|One", "2|Two"));
        // The index starts with its row count. A huge one must not log an error for every missing
        // row: the load stops at the first failed read and keeps the two rows it has.
        BitConverter.TryWriteBytes(Files["T_head"], int.MaxValue);
        var worlds = new CLocalWorldName();

        Finish(worlds.Load("T", bKeepData: true));

        Assert.Equal(2, worlds.Count);
        Assert.StartsWith("CGameTable T Row 2 Error EndOfStream", Assert.Single(Errors));
    }

    [Fact]
    public void Records_are_kept_until_the_table_is_cleared()
    {
        // The bad cell does no harm at load, since rows are parsed on demand. It throws when key 4
        // is asked for, and the failed row is not kept.
        CGameTable.CHuntSchedule hunts = Load(
            new CGameTable.CHuntSchedule(),
            "9|1|1|0|0|0|50|Moor",
            "4|1|1|0|0|0|bad|Cave"
        );
        // GetData takes the place in the file, not the key, so place 0 is the row with key 9.
        SHuntSchedule? first = hunts.GetData(0);

        Assert.Same(first, hunts[9]);
        Assert.Null(hunts.GetData(2));
        Assert.Throws<FormatException>(() => hunts[4]);
        Assert.Equal([9u], hunts.DicContainer!.Keys);

        // This clear forgets the parsed records but keeps the file's data, so the next access
        // builds a new, equal record. The full clear drops the data too, and lookups give null.
        hunts.Clear(blAll: false);
        Assert.NotSame(first, hunts[9]);
        Assert.Equal("Moor", hunts[9]!.Hunt_Slot_Image);

        hunts.Clear(blAll: true);
        Assert.Null(hunts[9]);
    }

    [Fact]
    public void A_table_read_at_load_drops_a_repeated_key_and_stops_at_a_bad_row()
    {
        // The second row repeats key 1 and is skipped, so the count stays 10. The "x" ends the
        // load, so the valid row 3 after it is never reached.
        var costs = Load(new CProtectionConfig(), "1|2|3|5|10", "1|2|3|5|20", "2|2|3|5|x", "3|1|1|5|30");
        // Rows read at load must survive a partial clear, because the lookups below still expect
        // them.
        costs.Clear(blAll: false);

        Assert.Equal(10, costs.GetTokenCost((MONSTERREGISTER_GRADE)2, (MONSTERREGISTER_GRADE)3).Count);
        Assert.Equal(0, costs.GetTokenCost((MONSTERREGISTER_GRADE)1, (MONSTERREGISTER_GRADE)1).Count);
        Assert.Throws<KeyNotFoundException>(() => costs[3]);
        Assert.Equal("Dup. Key1 : 1 [T]", Errors[0]);
        Assert.StartsWith("CGameTable T Index 2 Error 5 ", Errors[1]);
    }

    [Fact]
    public void Lists_keep_the_order_of_the_index_whatever_its_keys()
    {
        CEffectFilterData filters = Load(new CEffectFilterData(), "7|10", "7|20");
        GameNotice notices = Load(new GameNotice(), "2|a", "|b", "2|c");

        // The indexer goes by place, so two rows with key 7 both stay. Places -1 and 2 lie outside
        // the list and give an entry whose OptionID is 0.
        Assert.Equal([0, 10, 20, 0], Enumerable.Range(-1, 4).Select(i => filters[i].OptionID));
        Assert.Equal(["a", "c"], notices.DicGroupMessageList[2]);
        Assert.Equal(["b"], notices.DicGroupMessageList[0]);
        Assert.Empty(Errors);
    }

    [Fact]
    public void Emoticons_are_sorted_by_sale_type_and_then_by_index()
    {
        // File order is 5, 9, 3. Sale type 1 puts 9 and 3 ahead of 5, and the index then puts 3
        // ahead of 9.
        CEmoticon emoticons = Load(new CEmoticon(), "5|1|||||2||", "9|1|||||1||", "3|1|||||1||");

        emoticons.CollectClassEmoticonList();

        Assert.Equal([3, 9, 5], emoticons.DicClass[EPlayerClass.PC_COMMON].Select(emoticon => emoticon.Index));
    }

    [Fact]
    public void A_two_key_table_finds_pairs_and_counts_main_keys()
    {
        // An index key may be an enum's number or its name in any case: "2" is PC_WARRIOR. Three
        // distinct pairs share two main keys, so Count is 2.
        Pairs pairs = Load(new Pairs(), "2|1|a", "2|2|b", "pc_archer|1|c", "2|1|again");

        Assert.Equal(2, pairs.Count);
        Assert.Equal("a", pairs.GetValue(EPlayerClass.PC_WARRIOR, 1));
        Assert.Equal("c", pairs.GetValue(EPlayerClass.PC_ARCHER, 1));
        Assert.Equal("", pairs.GetValue(EPlayerClass.PC_ARCHER, 2));
        Assert.Equal(["Dup. Key1 : PC_WARRIOR [T]"], Errors);
    }

    [Fact]
    public void A_key_belongs_to_the_first_extension_that_claims_it()
    {
        Serve("Base", Records("1|base1", "2|base2", "3|base3"));
        Serve("A", Records("2|a", "2|twice", "9|stray"));
        Serve("B", Records("2|late", "1|b"));
        var table = new Extended();

        // The base has to be loaded first, since extension keys are checked against it: 9 is
        // refused because no base row has it.
        Finish(table.BaseLoad("Base", bKeepData: true));
        Finish(table.Load("A", bKeepData: true));
        Finish(table.Load("B", bKeepData: true));

        // Keys are listed in the order they were claimed, and 3, which no extension claims, is
        // absent though its base row can still be read.
        Assert.Equal([2u, 1u], table.GetKeyList());
        Assert.Equal(["base1 b", "base2 a", "base3 "], new uint[] { 1, 2, 3 }.Select(table.GetValue));
        Assert.Equal(["Dup. Key1 : 2 [A]", "Not BaseTable. Key1 : 9 [A]", "Dup Mult. Key1 : 2 [B]"], Errors);
    }

    /// <summary>
    /// Cells have no fixed width, so the earlier ones must be read to reach the wanted one. A
    /// missing row gives null.
    /// </summary>
    private static string? Cell(CTableReader? row, int number) => row?.ReadMany(number, r => r.ReadString())[^1];

    private sealed class Pairs : TableNodeDualDictionary<EPlayerClass, int, string?>
    {
        protected override string? ReadData(EPlayerClass key, int suubkey) => Cell(Row(key, suubkey), 3);
    }

    private sealed class Extended : TableMultiNodeDictionary<uint, string>
    {
        protected override string ReadData(uint key) => $"{Cell(SetBasePosition(key), 2)} {Cell(SetPosition(key), 2)}";
    }
}
