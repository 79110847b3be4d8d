using System.Collections;

namespace Qel;

partial class CGameTable
{
    /// <summary>A table kept in one file, which starts with a count and is read whole at load.</summary>
    public abstract class TableWithoutIndex
    {
        public virtual IEnumerator Load(string _strFileName) => ReadWhole(_strFileName, Read);

        protected static IEnumerator ReadWhole(string fileName, Action<CTableReader, int> read)
        {
            using (Stream data = TableFiles.OpenData(fileName))
            {
                var reader = new CTableReader(data, _bClose: false);
                read(reader, reader.ReadInt32());
            }
            yield return null;
        }

        protected abstract void Read(CTableReader reader, int count);
    }
}
