namespace Qel;

public partial class CNetData
{
    /// <summary>One row of the PvP ranking.</summary>
    public sealed class CPkRankInfo : CBaseScrollItem, INetRecord
    {
        /// <summary>The row's key in a list view. It is not on the wire.</summary>
        public uint m_nIndex;

        /// <summary>0 for a player without a rank.</summary>
        public int nRank;
        public int nClass;
        public int nPlayerUID;
        public string PlayerName = "";
        public int nPKPoint;
        public int nGuildMark;
        public string GuildName = "";
        public int nWin;
        public int nLoss;

        public void Add(CNetMsg mg)
        {
            mg.Add(nRank).Add(nClass).Add(nPlayerUID);
            mg.Add(PlayerName, MAX_PLAYER_NAME_SIZE).Add(nPKPoint).Add(nGuildMark);
            mg.Add(GuildName, MAX_GUILD_NAME_SIZE).Add(nWin).Add(nLoss);
        }

        public void Get(CNetMsg mg)
        {
            mg.Get(out nRank);
            mg.Get(out nClass);
            mg.Get(out nPlayerUID);
            mg.Get(out PlayerName, MAX_PLAYER_NAME_SIZE);
            mg.Get(out nPKPoint);
            mg.Get(out nGuildMark);
            mg.Get(out GuildName, MAX_GUILD_NAME_SIZE);
            mg.Get(out nWin);
            mg.Get(out nLoss);
        }
    }
}
