/*
 * Pins down the table file format and the rules by which a cell's text becomes a value. One test
 * compares literal bytes with both the reader and the builder's encoder, so the two cannot drift
 * apart together unnoticed. The others encode a single row, or take raw bytes, and read it
 * directly through CTableReader. The reader's static cell counter is checked as well, both after
 * failures and as column letters.
 */
using Qel.Content;
using static Qel.CGameTable;

namespace Qel.Tests;

/// <summary>The file format and the conversion of cells.</summary>
public sealed class TableReaderTests : TableTest
{
    /// <summary>
    /// Dates become text because attribute arguments cannot hold a DateTime, and enums become int
    /// so that undefined values such as 77 can be compared.
    /// </summary>
    private static readonly Dictionary<string, Func<CTableReader, object>> Reads = new()
    {
        ["bool"] = reader => reader.ReadBoolean(),
        ["char"] = reader => reader.ReadChar(),
        ["int"] = reader => reader.ReadInt(),
        ["uint"] = reader => reader.ReadUInt(),
        ["float"] = reader => reader.ReadSingle(),
        ["date"] = reader => reader.ReadDateTime().ToString("s"),
        ["enum"] = reader => (int)reader.ReadEnum<EPlayerClass>(),
    };

    [Fact]
    public void Literal_files_are_read_and_the_builder_writes_the_same_bytes()
    {
        // A cell is its UTF-8 text behind a length, so "7", "Slime" and "1.5" take 2 + 6 + 4 = 12
        // bytes and the second row starts at offset 12. The index records each row's offset,
        // length and two keys.
        Files["T"] = Convert.FromHexString("0137" + "05536C696D65" + "03312E35" + "023132" + "00" + "0130");
        Files["T_head"] = Convert.FromHexString("02000000" + "000000000C000000013700" + "0C0000000600000002313200");
        var table = new Rates();

        Finish(table.Load("T", bKeepData: true));

        Assert.Equal([(7u, "Slime", 1.5f), (12u, "", 0f)], table.GetKeyList().Select(table.GetValue));
        var written = TableEncoder.Indexed([new("7", "", ["7", "Slime", "1.5"]), new("12", "", ["12", "", "0"])]);
        Assert.Equal(Files["T"], written.Data);
        Assert.Equal(Files["T_head"], written.Index);
    }

    /// <summary>
    /// Surrounding spaces are ignored, an empty number is zero, and any non-zero number up to the
    /// limit tested below is true. Enum names joined by a comma are combined as bits.
    /// </summary>
    [Theory]
    [InlineData("bool", " TRUE ", true)]
    [InlineData("bool", "2", true)]
    [InlineData("bool", "-0", false)]
    [InlineData("bool", "", false)]
    [InlineData("char", "A", 'A')]
    [InlineData("int", " 42 ", 42)]
    [InlineData("int", "", 0)]
    [InlineData("float", "1,000.5", 1000.5f)]
    [InlineData("float", "1e3", 1000f)]
    [InlineData("date", "0", "0001-01-01T00:00:00")]
    [InlineData("date", "2031/02/03 18:30", "2031-02-03T18:30:00")]
    [InlineData("enum", "77", 77)]
    [InlineData("enum", "PC_COMMON, PC_WARRIOR", 3)]
    public void A_cell_converts(string type, string cell, object expected) =>
        Assert.Equal(expected, Reads[type](ReaderOf(cell)));

    /// <summary>
    /// Number rules differ by type: a thousands separator is fine in a float but not in an int.
    /// Enum names in a cell are case-sensitive, unlike those used as index keys.
    /// </summary>
    [Theory]
    [InlineData("bool", "yes", typeof(FormatException))]
    [InlineData("bool", "256", typeof(OverflowException))]
    [InlineData("char", "AB", typeof(FormatException))]
    [InlineData("int", "1,000", typeof(FormatException))]
    [InlineData("uint", "-1", typeof(OverflowException))]
    [InlineData("enum", "pc_common", typeof(FormatException))]
    public void A_bad_cell_fails_and_is_counted(string type, string cell, Type failure)
    {
        Assert.Throws(failure, () => Reads[type](ReaderOf(cell)));
        // The failed cell is included in the count, which starts again for each new reader.
        Assert.Equal(1, CTableReader.s_nReaderCount);
    }

    /// <summary>
    /// Lengths are stored seven bits to a byte. The first two cases are valid lengths, 5 and
    /// int.MaxValue, with too little data behind them. The third overflows into a negative number,
    /// and the fourth has no final byte within the five allowed.
    /// </summary>
    [Theory]
    [InlineData("0541", typeof(EndOfStreamException))]
    [InlineData("FFFFFFFF07", typeof(EndOfStreamException))]
    [InlineData("FFFFFFFF0F", typeof(FormatException))]
    [InlineData("FFFFFFFFFF", typeof(FormatException))]
    public void A_bad_length_fails(string hex, Type failure) =>
        Assert.Throws(failure, new CTableReader(new MemoryStream(Convert.FromHexString(hex)), true).ReadString);

    /// <summary>
    /// The counter is zero-based: after 26 reads it stands at the 27th column, AA, and two letters
    /// run out at 26 + 26 * 26 = 702 columns, so 701 is ZZ.
    /// </summary>
    [Theory]
    [InlineData(0, "A")]
    [InlineData(26, "AA")]
    [InlineData(701, "ZZ")]
    public void The_cell_counter_gives_column_letters(int reads, string letters)
    {
        ReaderOf(new string('|', reads)).ReadMany(reads, reader => reader.ReadString());
        Assert.Equal(letters, CTableReader.GetxlsCELL());
    }

    /// <summary>
    /// Only the data part is used, so the reader starts directly at the first cell.
    /// </summary>
    private static CTableReader ReaderOf(string row) =>
        new(new MemoryStream(TableEncoder.Indexed(Records(row)).Data), _bClose: true);

    private sealed class Rates : TableNodeDictionary<uint, (uint, string, float)>
    {
        protected override (uint, string, float) ReadData(uint key)
        {
            CTableReader row = Row(key);
            // Tuple elements are evaluated from left to right, which must match the order of the
            // cells.
            return (row.ReadUInt(), row.ReadString(), row.ReadSingle());
        }
    }
}
