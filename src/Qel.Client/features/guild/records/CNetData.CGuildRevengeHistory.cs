namespace Qel;

public partial class CNetData
{
    /// <summary>A finished request for revenge. The revenger has no name if the request expired.</summary>
    public class CGuildRevengeHistory : CGuildRevengeKill, INetRecord
    {
        public byte byRevengerJobClass;
        public string chRevengerName = "";

        public void Get(CNetMsg mg)
        {
            GetKill(mg);
            mg.Get(out byRevengerJobClass);
            mg.Get(out chRevengerName, MAX_GUILD_NAME_SIZE);
        }
    }
}
