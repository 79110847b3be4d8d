namespace Qel;

public partial class CNetData
{
    /// <summary>A portal of the map, and whether it is open.</summary>
    public sealed class CPortalData : CWorldObjData
    {
        public uint m_nIndex;
        public byte m_bAvailable;

        public override void Add(CNetMsg mg)
        {
            base.Add(mg);
            mg.Add(m_nIndex).Add(m_bAvailable);
        }

        public override void Get(CNetMsg mg)
        {
            base.Get(mg);
            mg.Get(out m_nIndex);
            mg.Get(out m_bAvailable);
        }
    }
}
