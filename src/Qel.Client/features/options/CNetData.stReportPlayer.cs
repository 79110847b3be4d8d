namespace Qel;

public partial class CNetData
{
    /// <summary>A player who may be reported.</summary>
    public class stReportPlayer
    {
        public ulong m_uID;
        public string m_strName = "";
        public EPlayerClass m_ePlayerClass;
        public string m_strGuildName = "";
    }
}
