namespace Qel;

public partial class CNetData
{
    /// <summary>One row of a level or power ranking.</summary>
    public class CCharRankData : INetRecord
    {
        /// <summary>0 for a player who had no rank.</summary>
        public uint nLastRank;
        public uint nRank;
        public int nClass;

        /// <summary>0 marks an empty row.</summary>
        public uint nPlayerUID;
        public string strchName = "";
        public string strGuildName = "";

        public virtual void Add(CNetMsg mg)
        {
            mg.Add(nLastRank).Add(nRank).Add(nClass);
            mg.Add(nPlayerUID).Add(strchName, MAX_PLAYER_NAME_SIZE).Add(strGuildName, MAX_GUILD_NAME_SIZE);
        }

        public virtual void Get(CNetMsg mg)
        {
            mg.Get(out nLastRank);
            mg.Get(out nRank);
            mg.Get(out nClass);
            mg.Get(out nPlayerUID);
            mg.Get(out strchName, MAX_PLAYER_NAME_SIZE);
            mg.Get(out strGuildName, MAX_GUILD_NAME_SIZE);
        }
    }
}
