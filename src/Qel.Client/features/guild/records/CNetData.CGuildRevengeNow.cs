namespace Qel;

public partial class CNetData
{
    /// <summary>A member's open request for revenge.</summary>
    public class CGuildRevengeNow : INetRecord
    {
        public long lLogKey;
        public byte byKillerJobClass;
        public string chKillerName = "";
        public ushort nKillerGuildMark;
        public string chKillerGuildName = "";
        public byte byRequestorJobClass;
        public string chRequestorName = "";
        public long tExpiredTime;

        public void Get(CNetMsg mg)
        {
            mg.Get(out lLogKey);
            mg.Get(out byKillerJobClass);
            mg.Get(out chKillerName, MAX_GUILD_NAME_SIZE);
            mg.Get(out nKillerGuildMark);
            mg.Get(out chKillerGuildName, MAX_GUILD_NAME_SIZE);
            mg.Get(out byRequestorJobClass);
            mg.Get(out chRequestorName, MAX_GUILD_NAME_SIZE);
            mg.Get(out tExpiredTime);
        }
    }
}
