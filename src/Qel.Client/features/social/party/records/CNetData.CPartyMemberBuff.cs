/*
 * Carries a member's UID and then the complete buff list, with its count in front, so a received
 * record replaces the earlier list.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>All the buffs that one member shows.</summary>
    public sealed class CPartyMemberBuff : INetRecord
    {
        public uint m_nPlayerUID;
        public List<CPartyBuff> m_listBuff = [];

        public void Add(CNetMsg mg) => CPartyBuff.AddAll(mg.Add(m_nPlayerUID), m_listBuff);

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_nPlayerUID);
            m_listBuff = mg.GetList<CPartyBuff>(mg.GetInt());
        }
    }
}
