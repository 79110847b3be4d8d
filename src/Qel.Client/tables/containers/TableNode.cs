/*
 * Lets callers load, clear and query differently stored tables alike, with the indexer forwarding
 * to GetValue.
 */
using System.Collections;

namespace Qel;

partial class CGameTable
{
    /// <summary>The base of every table with a single key.</summary>
    public abstract class TableNode<TKey, TValue> : ITableContainer
    {
        public TValue this[TKey index] => GetValue(index);

        public abstract IEnumerator Load(string _strFileName, bool bKeepData);

        /// <summary>
        /// False keeps the keys and drops at most cached records, which GetValue decodes again.
        /// </summary>
        public abstract void Clear(bool blAll);

        public abstract bool IsKey(TKey key);

        public abstract TValue GetValue(TKey key);
    }
}
