namespace Qel;

public partial class CNetData
{
    /// <summary>One row of the wanted board.</summary>
    public sealed class CPkWantedInfo : INetRecord
    {
        public int nWantedPlayerUID;
        public int nWantedPlayerClass;
        public string strName = "";

        /// <summary>All bounties on this player, in diamonds.</summary>
        public int nWantedCash;
        public long lWantedEndTime;

        /// <summary>How many of them are the own player's.</summary>
        public int nIsMyWnated;

        public void Get(CNetMsg mg)
        {
            mg.Get(out nWantedPlayerUID);
            mg.Get(out nWantedPlayerClass);
            mg.Get(out strName, MAX_PLAYER_NAME_SIZE);
            mg.Get(out nWantedCash);
            mg.Get(out lWantedEndTime);
            mg.Get(out nIsMyWnated);
        }
    }
}
