namespace Qel.Content;

/// <summary>Writes the client's binary form of a table, in which every cell is length-prefixed UTF-8 text.</summary>
public static class TableEncoder
{
    /// <summary>The rows back to back, and an index that gives each one's position, size and keys.</summary>
    public static (byte[] Data, byte[] Index) Indexed(IReadOnlyList<TableRecord> records)
    {
        using MemoryStream data = new();
        using MemoryStream index = new();
        using BinaryWriter dataWriter = new(data);
        using BinaryWriter indexWriter = new(index);

        indexWriter.Write(records.Count);
        foreach (TableRecord record in records)
        {
            int start = (int)data.Position;
            WriteCells(dataWriter, record);
            indexWriter.Write(start);
            indexWriter.Write((int)data.Position - start);
            indexWriter.Write(record.Key);
            indexWriter.Write(record.SubKey);
        }
        return (data.ToArray(), index.ToArray());
    }

    /// <summary>A row count followed by the rows, for a table that has no index.</summary>
    public static byte[] Counted(IReadOnlyList<TableRecord> records)
    {
        using MemoryStream data = new();
        using BinaryWriter writer = new(data);
        writer.Write(records.Count);
        foreach (TableRecord record in records)
            WriteCells(writer, record);
        return data.ToArray();
    }

    private static void WriteCells(BinaryWriter writer, TableRecord record)
    {
        foreach (string cell in record.Cells)
            writer.Write(cell);
    }
}
