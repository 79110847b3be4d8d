/*
 * Reads an open request from a message: the log key comes first, then the shared kill fields, then
 * the expiry time.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>A member's open request for revenge.</summary>
    public class CGuildRevengeNow : CGuildRevengeKill, INetRecord
    {
        public long lLogKey;
        public long tExpiredTime;

        public void Get(CNetMsg mg)
        {
            mg.Get(out lLogKey);
            GetKill(mg);
            mg.Get(out tExpiredTime);
        }
    }
}
