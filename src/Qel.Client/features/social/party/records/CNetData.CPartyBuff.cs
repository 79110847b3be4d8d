/*
 * Reads and writes a buff as its index followed by its remaining time, and writes whole lists for
 * the member records.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>One buff of a party member.</summary>
    public sealed class CPartyBuff : INetRecord
    {
        public uint m_nBuffIndex;

        /// <summary>Milliseconds left.</summary>
        public long m_lBuffTime;

        public static void AddAll(CNetMsg mg, List<CPartyBuff> buffs)
        {
            // The count goes first, because readers take it with GetInt before calling GetList.
            mg.Add(buffs.Count);
            buffs.ForEach(buff => buff.Add(mg));
        }

        public void Add(CNetMsg mg) => mg.Add(m_nBuffIndex).Add(m_lBuffTime);

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_nBuffIndex);
            mg.Get(out m_lBuffTime);
        }
    }
}
