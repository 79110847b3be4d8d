/*
 * Adds the local player's own guild details to the fields that CGuildPlayerInfo holds for a
 * player. The base part comes first in the message, then single values and six arrays of fixed
 * size, then the host guild and upkeep flag. The arrays are made once and filled in place.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>What the local player is told about its own membership.</summary>
    public class CGuildMyInfo : CGuildPlayerInfo
    {
        public uint m_nAgitMapID;
        public uint m_nDomainID;
        public byte m_byHaveCastle;
        /// <summary>
        /// Holds bare UIDs; names and levels of the allies are in the slots of CGuildMyData.
        /// </summary>
        public uint[] m_nAllianceGuild = new uint[MAX_GUILD_ALLIANCE_CNT];
        public uint[] m_nEnemyGuild = new uint[MAX_GUILD_ENEMY_CNT];
        public uint[] m_nPremiumBuffID = new uint[MAX_GUILD_PREMIUMBUFF_CNT];
        /// <summary>
        /// Has the same length as m_nPremiumBuffID, but the message carries all the IDs first and
        /// then all the end times, not pairs.
        /// </summary>
        public long[] m_lPremiumBuffEndTime = new long[MAX_GUILD_PREMIUMBUFF_CNT];
        public uint[] m_nGuildShareMissionIndex = new uint[MAX_GUILD_SHARE_MISSION_CNT];
        public uint[] m_nGuildShareMissionState = new uint[MAX_GUILD_SHARE_MISSION_CNT];
        public int m_nHostGuildUID;
        public bool m_bIsPaidUpkeepGold;

        /// <summary>Written, but never read from the server.</summary>
        public bool m_blsGuildRaceJoin;

        public override void Get(CNetMsg mg)
        {
            // The base fields lead the message, so this call has to stay first.
            base.Get(mg);
            mg.Get(out m_nAgitMapID);
            mg.Get(out m_nDomainID);
            mg.Get(out m_byHaveCastle);
            mg.Fill(m_nAllianceGuild);
            mg.Fill(m_nEnemyGuild);
            mg.Fill(m_nPremiumBuffID);
            mg.Fill(m_lPremiumBuffEndTime);
            mg.Fill(m_nGuildShareMissionIndex);
            mg.Fill(m_nGuildShareMissionState);
            mg.Get(out m_nHostGuildUID);
            mg.Get(out m_bIsPaidUpkeepGold);
        }

        public override void Add(CNetMsg mg)
        {
            base.Add(mg);
            mg.Add(m_nAgitMapID);
            mg.Add(m_nDomainID);
            mg.Add(m_byHaveCastle);
            mg.AddAll(m_nAllianceGuild);
            mg.AddAll(m_nEnemyGuild);
            mg.AddAll(m_nPremiumBuffID);
            mg.AddAll(m_lPremiumBuffEndTime);
            mg.AddAll(m_nGuildShareMissionIndex);
            mg.AddAll(m_nGuildShareMissionState);
            mg.Add(m_nHostGuildUID);
            mg.Add(m_bIsPaidUpkeepGold);
            // Comes after all that Get reads, so it does not shift any of the shared fields.
            mg.Add(m_blsGuildRaceJoin);
        }
    }
}
