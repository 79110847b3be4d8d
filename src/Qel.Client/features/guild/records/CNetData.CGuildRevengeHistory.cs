namespace Qel;

public partial class CNetData
{
    /// <summary>A finished request for revenge. The revenger has no name if the request expired.</summary>
    public class CGuildRevengeHistory : INetRecord
    {
        public byte byKillerJobClass;
        public string chKillerName = "";
        public ushort nKillerGuildMark;
        public string chKillerGuildName = "";
        public byte byRequestorJobClass;
        public string chRequestorName = "";
        public byte byRevengerJobClass;
        public string chRevengerName = "";

        public void Get(CNetMsg mg)
        {
            mg.Get(out byKillerJobClass);
            mg.Get(out chKillerName, MAX_GUILD_NAME_SIZE);
            mg.Get(out nKillerGuildMark);
            mg.Get(out chKillerGuildName, MAX_GUILD_NAME_SIZE);
            mg.Get(out byRequestorJobClass);
            mg.Get(out chRequestorName, MAX_GUILD_NAME_SIZE);
            mg.Get(out byRevengerJobClass);
            mg.Get(out chRevengerName, MAX_GUILD_NAME_SIZE);
        }
    }
}
