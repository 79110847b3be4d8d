namespace Qel;

/// <summary>A table's index file, read once from start to end.</summary>
public sealed class TableIndex : IDisposable
{
    private readonly string _fileName;
    private readonly BinaryReader _reader;

    internal TableIndex(string fileName, Stream stream)
    {
        _fileName = fileName;
        _reader = new BinaryReader(stream);
        Count = _reader.ReadInt32();
    }

    /// <summary>The number of rows that the file claims to hold.</summary>
    public int Count { get; }

    public static void ReportDuplicate(object key, string fileName) => Logger.Error($"Dup. Key1 : {key} [{fileName}]");

    public TableIndexRow ReadRow() =>
        new(
            new CGameTable.SSrcPosition(_reader.ReadInt32(), _reader.ReadInt32()),
            CGameTable.CTableReader.ReadText(_reader),
            CGameTable.CTableReader.ReadText(_reader)
        );

    /// <summary>Hands out every entry. A bad one is logged and skipped; a cut-off file ends at the cut.</summary>
    public void ForEachEntry(Action<TableIndexRow> take)
    {
        for (int row = 0; row < Count; row++)
        {
            try
            {
                take(ReadRow());
            }
            catch (Exception failure)
            {
                Logger.Error($"CGameTable {_fileName} Row {row} Error {Describe(failure)}");
                if (failure is EndOfStreamException)
                    return;
            }
        }
    }

    /// <summary>Hands out a reader standing on each row of the data. The first bad row is logged and ends it.</summary>
    public void ForEachRecord(Stream data, Action<CGameTable.CTableReader> take)
    {
        var reader = new CGameTable.CTableReader(data, _bClose: true);
        for (int row = 0; row < Count; row++)
        {
            try
            {
                ReadRow().Source.Seek(reader);
                take(reader);
            }
            catch (Exception failure)
            {
                int cell = CGameTable.CTableReader.s_nReaderCount;
                Logger.Error($"CGameTable {_fileName} Index {row} Error {cell} {Describe(failure)}");
                break;
            }
        }
        reader.Close();
    }

    public void Dispose() => _reader.Dispose();

    private static string Describe(Exception failure) => $"{failure.GetType().Name}: {failure.Message}";
}
