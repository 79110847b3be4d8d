namespace Qel;

public partial class CNetData
{
    /// <summary>The guild's open and finished requests for revenge.</summary>
    public class CGuildRevenge
    {
        public readonly List<CGuildRevengeNow> listRevenge = [];
        public readonly List<CGuildRevengeHistory> listRevengeHistory = [];
    }
}
