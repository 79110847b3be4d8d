namespace Qel;

public partial class CNetData
{
    /// <summary>A running buff.</summary>
    public sealed class CBuffData : INetRecord
    {
        public uint m_nBuffIdx;

        /// <summary>Milliseconds left, or the end in server seconds for a buff that runs on while offline.</summary>
        public long m_RemainTime;

        public void Add(CNetMsg mg)
        {
            mg.Add(m_nBuffIdx).Add(m_RemainTime);
        }

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_nBuffIdx);
            mg.Get(out m_RemainTime);
        }
    }
}
