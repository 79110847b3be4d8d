using System.Collections;

namespace Qel;

/// <summary>A table whose base file is loaded first, and whose other files extend that file's rows.</summary>
public interface IExtendedTable : ITableContainer
{
    IEnumerator BaseLoad(string _strFileName, bool bKeepData);
}
