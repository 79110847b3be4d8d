/*
 * Builds a TableSet from small declaration, row and text files written into a test folder, and
 * checks the merged tables or the exact problems reported. The constructor writes the shared
 * declarations and one Item row, and each test adds its own files before it creates the TableSet,
 * because loading and checking both happen in that constructor. Valid input is compared through
 * Written, which turns rows into joined cells, or through typed reads of single rows. Bad input
 * must raise a ContentException that names file, line and, where there is one, column.
 */
using Qel.Content;

namespace Qel.Tests;

/// <summary>How declarations, rows and texts from several folders become tables.</summary>
public sealed class TableSetTests : ContentFolderTest
{
    public TableSetTests()
    {
        // The fourth cell makes Item the base of Weapon, so the two share their Index and a Weapon
        // line can fill both.
        Write("table-files.csv", "table,layout,variants,base", "Item,keyed", "Weapon,keyed,,Item", "Shop,keyed");
        // In the repeat line # becomes 1 and 2, giving Part1, Count1, Part2 and Count2. The arrow
        // makes a value refer to a row of Item, and Weapon's base line replaces the Stack default
        // of 99 with 1.
        Write(
            "items/items.tables",
            "table Item",
            "  uint Index; EItemType Type=IT_MATERIAL; name Name; int Stack=99  # a remark",
            "  sandbox float Weight=0.5",
            "table Weapon",
            "  uint Index; EItemType Type=IT_WEAPON",
            "  repeat 2 uint Part# -> Item; int Count#=1",
            "  base Stack=1",
            "table Shop group Store",
            "  uint Store; uint[] Goods -> Item; int Currency=EPropertType.DIA; text Sign=\"Open; #1\"",
            "enum EMood Calm Angry=4 Wild",
            "table Level sandbox key Class Level",
            "  EPlayerClass Class; int Level; EMood Mood; bool Boss"
        );
        Write("items/Item.csv", "Index, Name", "# Materials", "", "1, \"Ore, \"\"raw\"\"\\nheavy\"");
    }

    [Fact]
    public void Rows_from_several_folders_are_merged_and_an_extension_line_makes_both_rows()
    {
        // The header mixes Item's Name with Weapon's Part2, so each line makes a row in both
        // tables. A leading @ takes a key from names.csv, while plain text is stored under a key
        // made from table, column and index, such as Item.Name.2.
        Write("pets/Weapon.claws.csv", "Index,Name,Part2", "2,Claw,1", "3,@Fang");
        Write("pets/names.csv", "key,text", "Fang,Wolf Fang");
        var tables = new TableSet(Source);

        Assert.Equal(["1|7|Item.Name.1|99", "2|1|Item.Name.2|1", "3|1|Fang|1"], Written(tables, "Item"));
        // Cells run Index, Type, Part1, Count1, Part2, Count2, and a reference left out is written
        // as an empty cell.
        Assert.Equal(["2|1||1|1|1", "3|1||1||1"], Written(tables, "Weapon"));
        Assert.Equal("Ore, \"raw\"\nheavy", tables.Names.Find("Item.Name.1"));

        // A row fetched through Item also reads Weapon's columns when the index has a Weapon row.
        // Row 1 has none, so Count1 is missing there.
        TableRow claw = tables["Item"].Get(2);
        Assert.Equal(("Claw", 0.5f), (claw.Text("Name"), claw.Float("Weight")));
        Assert.Equal([0u, 1u], claw.Series<uint>("Part"));
        Assert.Equal("Wolf Fang", tables["Weapon"].Get(3).Text("Name"));
        Assert.Throws<KeyNotFoundException>(() => tables["Item"].Get(1).Int("Count1"));
    }

    [Fact]
    public void Groups_are_written_together_and_pairs_are_found_by_both_keys()
    {
        // Store 1 stands on the first and third lines with store 2 between them, yet its rows are
        // written side by side. The default Sign keeps its semicolon and # because they are inside
        // quotes.
        Write("Shop.csv", "Store,Goods,Sign", "1,1 1", "2,,b", "1,,c");
        Write("Level.csv", "Class,Level,Mood,Boss", "PC_ROGUE,1", "PC_ROGUE,2,Wild,true");
        var tables = new TableSet(Source);

        Assert.Equal(["1|1,1|2|Open; #1", "1||2|c", "2||2|b"], Written(tables, "Shop"));
        TableRow second = tables["Level"].Get(EPlayerClass.PC_ROGUE, 2);
        // Wild has no number of its own and follows Angry=4, so it is 5.
        Assert.Equal((5, true), (second.Int("Mood"), second.Bool("Boss")));
    }

    [Fact]
    public void A_text_key_given_twice_is_refused_with_both_lines_even_when_the_texts_agree()
    {
        Write("a/texts.csv", "key,text", "Ok,OK", "Buy,Buy");
        Write("b/texts.csv", "key,text", "Ok,OK", "Buy,Purchase");
        Write("b/texts.popups.csv", "key,text", "Sell,Sell", "Sell,Sell it");

        // One exception carries all three clashes, so loading does not stop at the first.
        var refusal = Assert.Throws<ContentException>(() => new TableSet(Source));

        string[] expected =
        [
            "b/texts.csv:2: Ok is taken at a/texts.csv:2",
            "b/texts.csv:3: Buy is taken at a/texts.csv:3",
            "b/texts.popups.csv:3: Sell is taken at b/texts.popups.csv:2",
        ];
        Assert.Equal(expected, refusal.Problems);
    }

    [Fact]
    public void A_name_written_in_a_table_may_not_take_the_key_of_a_names_row()
    {
        // Row 1 of Item already makes the key Item.Name.1. The table line is the one refused,
        // although z/names.csv comes later by folder name.
        Write("z/names.csv", "key,text", "Item.Name.1,Ore");

        var refusal = Assert.Throws<ContentException>(() => new TableSet(Source));

        Assert.Equal(["items/Item.csv:4: Item.Name.1 is taken at z/names.csv:2"], refusal.Problems);
    }

    /// <summary>
    /// Some cases turn on detail: 01 is read as the number 1 and so clashes, and the unquoted comma
    /// in "Salt, fine" makes a third cell. A Weapon line without Item columns makes no Item row, so
    /// index 8 must already exist there.
    /// </summary>
    [Theory]
    [InlineData("z/Item.csv", "Index,Stack\n\n5,many", "z/Item.csv:3: column Stack: 'many' is not a whole number")]
    [InlineData("z/Item.csv", "Index,Type\n5,IT_HAT", "z/Item.csv:2: column Type: 'IT_HAT' is not a member of")]
    [InlineData("z/Item.csv", "Index\n01", "z/Item.csv:2: column Index: 1 is taken at items/Item.csv:4")]
    [InlineData("z/Item.csv", "Index,Stak\n5,1", "z/Item.csv:1: column Stak: not in Item")]
    [InlineData("z/Item.csv", "Index,Name\n5,Salt, fine", "z/Item.csv:2: 3 cells under 2 columns")]
    [InlineData("z/Item.csv", "Index,Name\n5,@Nobody", "z/Item.csv:2: column Name: no names.csv has Nobody")]
    [InlineData("z/Weapon.csv", "Index,Part1\n1,8", "z/Weapon.csv:2: column Part1: Item has no row 8")]
    [InlineData("z/Weapon.csv", "Index\n8", "z/Weapon.csv:2: column Index: Item has no row 8")]
    [InlineData("z/Itme.csv", "Index\n8", "z/Itme.csv: no .tables file declares Itme")]
    [InlineData("z.tables", "table Item", "z.tables:1: Item is already declared at items/items.tables:1")]
    [InlineData("z.tables", "table X sandbox\n number A", "z.tables:2: there is no type number")]
    public void A_mistake_is_reported_with_its_place(string path, string text, string problem)
    {
        Write(path, text);
        // Only the start of the message is compared, so a case may leave out its tail, such as the
        // enum's name.
        Assert.StartsWith(problem, Assert.Throws<ContentException>(() => new TableSet(Source)).Message);
    }

    /// <summary>
    /// Sandbox columns are not among the record's cells, which is why Weight is missing from the
    /// expected Item rows.
    /// </summary>
    private static IEnumerable<string> Written(TableSet tables, string name) =>
        TableStep.RecordsOf(tables[name], tables).Select(record => string.Join('|', record.Cells));
}
