namespace Qel;

public partial class CNetData
{
    /// <summary>The kill that a request for revenge is about, and the member who asked for it.</summary>
    public abstract class CGuildRevengeKill
    {
        public byte byKillerJobClass;
        public string chKillerName = "";
        public ushort nKillerGuildMark;
        public string chKillerGuildName = "";
        public byte byRequestorJobClass;
        public string chRequestorName = "";

        protected void GetKill(CNetMsg mg)
        {
            mg.Get(out byKillerJobClass);
            mg.Get(out chKillerName, MAX_GUILD_NAME_SIZE);
            mg.Get(out nKillerGuildMark);
            mg.Get(out chKillerGuildName, MAX_GUILD_NAME_SIZE);
            mg.Get(out byRequestorJobClass);
            mg.Get(out chRequestorName, MAX_GUILD_NAME_SIZE);
        }
    }
}
