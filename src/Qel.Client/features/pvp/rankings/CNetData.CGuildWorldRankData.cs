namespace Qel;

public partial class CNetData
{
    /// <summary>One row of the guild ranking across all worlds.</summary>
    public sealed class CGuildWorldRankData : INetRecord
    {
        /// <summary>0 for a guild that had no rank.</summary>
        public uint nLastRank;
        public uint nRank;
        public int nLevel;

        /// <summary>0 marks an empty row.</summary>
        public int nGuildID;
        public string strchGuildName = "";

        /// <summary>The guild's master.</summary>
        public string strchName = "";
        public short nMark;
        public int nWorldID;

        public void Add(CNetMsg mg)
        {
            mg.Add(nLastRank).Add(nRank).Add(nLevel);
            mg.Add(nGuildID).Add(strchGuildName, MAX_GUILD_NAME_SIZE).Add(strchName, MAX_PLAYER_NAME_SIZE);
            mg.Add(nMark).Add(nWorldID);
        }

        public void Get(CNetMsg mg)
        {
            mg.Get(out nLastRank);
            mg.Get(out nRank);
            mg.Get(out nLevel);
            mg.Get(out nGuildID);
            mg.Get(out strchGuildName, MAX_GUILD_NAME_SIZE);
            mg.Get(out strchName, MAX_PLAYER_NAME_SIZE);
            mg.Get(out nMark);
            mg.Get(out nWorldID);
        }
    }
}
