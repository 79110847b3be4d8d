/*
 * Reads one ranking row from a message. Get takes the fields in the order they arrive, so changing
 * a field's type or place would shift the reads after it. Both names are read with the same
 * NameSize.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>One place in the season's ranking.</summary>
    public class CSeasonAchieveRankData : INetRecord
    {
        private const int NameSize = 12;

        /// <summary>0 when the player had no place before.</summary>
        public uint nLastRank;
        public uint nRank;
        public uint nClass;
        public uint nPlayerUID;
        public ulong seasonAchivePoint;
        public string strName = "";
        public string strGuildName = "";

        public void Get(CNetMsg mg)
        {
            mg.Get(out nLastRank);
            mg.Get(out nRank);
            mg.Get(out nClass);
            mg.Get(out nPlayerUID);
            mg.Get(out seasonAchivePoint);
            mg.Get(out strName, NameSize);
            mg.Get(out strGuildName, NameSize);
        }
    }
}
