/*
 * Holds one kill log entry that is read from a network message and can serve directly as a scroll
 * list item, through its base class. Get must read the fields in wire order, whatever their order
 * in the class.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>One fight of the player's kill log.</summary>
    public sealed class CPKLogInfo : CBaseScrollItem, INetRecord
    {
        /// <summary>Names the entry in every later request.</summary>
        public long lPkLogKey;

        /// <summary>A <see cref="CUIBattleRecordWindow.E_PkState"/>.</summary>
        public byte nType;
        public long lTime;
        public int nZoneIndex;
        public int nWhenKilledWantedGrade;
        public E_ShowPlayerInfo eShowPlayerInfo;
        public int nPlayerUID;

        /// <summary>The other player, whom the remaining fields describe too.</summary>
        public string PlayerName = "";
        public int nKilledPlayerClass;
        public int nKilledPlayerGuildUID;
        public int nKilledPlayerGuildMark;
        public string strGuildName = "";

        public void Get(CNetMsg mg)
        {
            mg.Get(out lPkLogKey);
            mg.Get(out nType);
            mg.Get(out lTime);
            mg.Get(out nZoneIndex);
            mg.Get(out nWhenKilledWantedGrade);
            // Arrives as a single byte between two ints. Reading it as an int would swallow three
            // bytes of nPlayerUID and shift the rest of the entry.
            eShowPlayerInfo = (E_ShowPlayerInfo)mg.GetByte();
            mg.Get(out nPlayerUID);
            mg.Get(out PlayerName, MAX_PLAYER_NAME_SIZE);
            mg.Get(out nKilledPlayerClass);
            mg.Get(out nKilledPlayerGuildUID);
            mg.Get(out nKilledPlayerGuildMark);
            mg.Get(out strGuildName, MAX_GUILD_NAME_SIZE);
        }
    }
}
