using System.Collections;

namespace Qel;

/// <summary>A table with a data file and an index, whatever its keys.</summary>
public interface ITableContainer
{
    /// <summary>A routine that opens the data file, waits once and reads the index.</summary>
    /// <param name="bKeepData">Whether rows that are read on demand are kept for the next lookup.</param>
    IEnumerator Load(string _strFileName, bool bKeepData);

    /// <summary>Drops what can be read again; with <paramref name="blAll"/>, everything.</summary>
    void Clear(bool blAll);
}
