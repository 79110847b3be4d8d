namespace Qel;

public partial class CNetData
{
    /// <summary>One side of a match with its members, who arrive in messages of their own.</summary>
    public class stMonarchWarTeamInfo : stMonarchWarTeamData
    {
        public List<stMonarchWarMember> m_ListMember = [];
        public bool m_bAddMemberComplete;

        public int m_nDeathCount => m_nDeathCnt;

        public void SetMemberData(stMonarchWarMember member)
        {
            m_ListMember.RemoveAll(known => known.m_nPlayerID == member.m_nPlayerID);
            m_ListMember.Add(member);
            m_ListMember.Sort(ListMemberSort);
        }

        // Most kills first, then fewest deaths, then most damage.
        private static int ListMemberSort(stMonarchWarMember a, stMonarchWarMember b) =>
            (b.m_nKillCount, a.m_nDeathCount, b.m_nDamagePoint).CompareTo(
                (a.m_nKillCount, b.m_nDeathCount, a.m_nDamagePoint)
            );
    }
}
