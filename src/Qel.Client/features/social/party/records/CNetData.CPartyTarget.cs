namespace Qel;

public partial class CNetData
{
    /// <summary>Something that the master has marked for attack.</summary>
    public sealed class CPartyTarget : INetRecord
    {
        /// <summary>0 for the whole party, else the number of the member that it is meant for.</summary>
        public byte m_SlotIndex;
        public uint m_nTargetUID;
        public byte m_byTargetType;
        public Vector3 m_vPos;
        public long m_ZoneUID;
        public uint m_MapIndex;

        public void Add(CNetMsg mg) =>
            mg.Add(m_SlotIndex).Add(m_nTargetUID).Add(m_byTargetType).Add(m_vPos).Add(m_ZoneUID).Add(m_MapIndex);

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_SlotIndex);
            mg.Get(out m_nTargetUID);
            mg.Get(out m_byTargetType);
            m_vPos = mg.GetVector();
            mg.Get(out m_ZoneUID);
            mg.Get(out m_MapIndex);
        }
    }
}
