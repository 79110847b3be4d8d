namespace Qel.Tests;

/// <summary>One row of a table file, written cell by cell as the content builder writes it.</summary>
public static class RowCells
{
    public static CGameTable.CTableReader Read(params IEnumerable<string> cells)
    {
        var row = new MemoryStream();
        using (var writer = new BinaryWriter(row, System.Text.Encoding.UTF8, leaveOpen: true))
        {
            foreach (string cell in cells)
                writer.Write(cell);
        }
        row.Position = 0;
        return new CGameTable.CTableReader(row, true);
    }
}
