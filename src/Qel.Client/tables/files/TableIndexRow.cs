namespace Qel;

/// <summary>One entry of a table's index: where a row lies in the data file, and its keys as text.</summary>
public readonly record struct TableIndexRow(CGameTable.SSrcPosition Source, string Key, string SubKey)
{
    public TKey KeyAs<TKey>()
        where TKey : notnull => StringHelper.ChangeType<TKey>(Key) ?? throw new FormatException("The key is empty.");
}
