namespace Qel;

public partial class CNetData
{
    /// <summary>Where a member is and how it fares. The height is not sent.</summary>
    public sealed class CPartyMemberStatus : INetRecord
    {
        public uint m_nPlayerUID;
        public uint m_ServerID;
        public long m_ZoneUID;
        public uint m_MapIndex;
        public Vector3 m_Pos;
        public int m_nCurHP;
        public int m_nMaxHP;
        public int m_nCurMP;
        public int m_nMaxMP;

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_nPlayerUID);
            GetAfterUID(mg);
        }

        /// <summary>The fields that a full member record has too.</summary>
        internal void GetAfterUID(CNetMsg mg)
        {
            mg.Get(out m_ServerID);
            mg.Get(out m_ZoneUID);
            mg.Get(out m_MapIndex);
            m_Pos = Vector3.One;
            mg.Get(out m_Pos.X);
            mg.Get(out m_Pos.Z);
            mg.Get(out m_nCurHP);
            mg.Get(out m_nMaxHP);
            mg.Get(out m_nCurMP);
            mg.Get(out m_nMaxMP);
        }
    }
}
