/*
 * Holds the death report and fills it from a network message. Get reads the fields one after
 * another with nothing in the message to name them, so the order and the type of each read are the
 * format itself. A read that is added, dropped or moved shifts every field after it.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>The report of the own character's death.</summary>
    public sealed class CDeathInfo : INetRecord
    {
        public uint nPlayerUID;
        public uint nMapIndex;
        public long lDeadTime;
        public uint nWaitSec;
        public uint nLevel;
        public long lDecExp;
        public long lNowExp;
        public uint nKillerMonsterIndex;
        public uint nKillerPlayerUID;
        public string strKillerPlayerName = "";
        /// <summary>
        /// Also the length of listItems on the wire, so it has to be read before the list.
        /// </summary>
        public int nDropCnt;
        public List<CItemData> listItems = [];

        /// <summary>1 when another player dealt the blow.</summary>
        public uint nPkType;
        public uint nPkPoint;
        public uint nPkClass;
        public uint nKilledPlayerClass;
        public uint nKilledPlayerGuildUID;
        public uint nGuildMark;
        public string strKilledGuildName = "";
        public uint nKillerPlayerClass;
        public uint nKillerPlayerGuildUID;
        public uint nKillerPlayerGuildMark;
        public string strKillerGuildName = "";
        public int nWantedGrade;
        public int nKillerPlayerRealPower;
        public int nRealPower;
        public E_ShowPlayerInfo eShowPlayerInfo;

        /// <summary>With <see cref="nNonameNumber"/>, names a killer who is an anonymous mercenary.</summary>
        public byte byTeamIndex;
        public int nNonameNumber;

        public void Get(CNetMsg mg)
        {
            mg.Get(out nPlayerUID);
            mg.Get(out nMapIndex);
            mg.Get(out lDeadTime);
            mg.Get(out nWaitSec);
            mg.Get(out nLevel);
            mg.Get(out lDecExp);
            mg.Get(out lNowExp);
            mg.Get(out nKillerMonsterIndex);
            mg.Get(out nKillerPlayerUID);
            mg.Get(out strKillerPlayerName, MAX_PLAYER_NAME_SIZE);
            mg.Get(out nDropCnt);
            // Takes exactly nDropCnt item records. The fields from nPkType on start where the last
            // record ends, so a wrong count would garble them too.
            listItems = mg.GetList<CItemData>(nDropCnt);
            mg.Get(out nPkType);
            mg.Get(out nPkPoint);
            mg.Get(out nPkClass);
            mg.Get(out nKilledPlayerClass);
            mg.Get(out nKilledPlayerGuildUID);
            mg.Get(out nGuildMark);
            mg.Get(out strKilledGuildName, MAX_GUILD_NAME_SIZE);
            mg.Get(out nKillerPlayerClass);
            mg.Get(out nKillerPlayerGuildUID);
            mg.Get(out nKillerPlayerGuildMark);
            mg.Get(out strKillerGuildName, MAX_GUILD_NAME_SIZE);
            mg.Get(out nWantedGrade);
            mg.Get(out nKillerPlayerRealPower);
            mg.Get(out nRealPower);
            // One byte on the wire, cast without a range check: 0 is e_Show, 1 is e_Hide, and
            // another value would stay in the field as an unnamed enum value.
            eShowPlayerInfo = (E_ShowPlayerInfo)mg.GetByte();
            // Steps over one byte and one int, 5 bytes in all, that are not kept. Without it
            // byTeamIndex and nNonameNumber would be read from the skipped bytes.
            mg.Skip(sizeof(byte) + sizeof(int));
            mg.Get(out byTeamIndex);
            mg.Get(out nNonameNumber);
        }
    }
}
