namespace Qel;

public partial class CNetData
{
    /// <summary>An object that can be destroyed.</summary>
    public sealed class CObjectDestroyData : CCreatureData
    {
        public uint m_nIndex;

        /// <summary>The placement in the map that it comes from.</summary>
        public uint m_nBatchIdx;
        public bool m_bAvailable = true;

        public override void Add(CNetMsg mg)
        {
            base.Add(mg);
            mg.Add(m_nIndex).Add(m_nBatchIdx);
        }

        public override void Get(CNetMsg mg)
        {
            base.Get(mg);
            mg.Get(out m_nIndex);
            mg.Get(out m_nBatchIdx);
        }
    }
}
