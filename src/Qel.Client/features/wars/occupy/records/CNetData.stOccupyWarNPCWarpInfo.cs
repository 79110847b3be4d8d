namespace Qel;

public partial class CNetData
{
    /// <summary>A field map that the town's guide can send the player to.</summary>
    public struct stOccupyWarNPCWarpInfo() : INetRecord
    {
        public stOccupyWarData m_WarData;
        public int nMyTeamMemberCnt;

        public void Get(CNetMsg mg)
        {
            m_WarData = mg.GetRecord<stOccupyWarData>();
            mg.Get(out nMyTeamMemberCnt);
        }
    }
}
