/*
 * Keeps the guild's allies, enemies and premium buffs in numbered slots, and the proposals of
 * alliance in a plain list. GetSlots fills the slots while the guild record is read, and
 * AddApplyGuildAlliance fills the list from its own message. The lookups all search by UID or by
 * exact name through two shared helpers. The only method here that takes a slot out is
 * RemoveAllianceGuild.
 */
namespace Qel;

public partial class CNetData
{
    // Allies, enemies and premium buffs, by slot. Lookups see empty slots too, so UID 0 finds one.
    public partial class CGuildMyData
    {
        /// <summary>
        /// Keys run from 0 to the slot count less one. Being sorted, the values come out in slot
        /// order, which writing the record relies on.
        /// </summary>
        public readonly SortedDictionary<int, CGuildAllianceData> m_GuildAlliance = [];
        public readonly SortedDictionary<int, CGuildAllianceData> m_GuildEnemy = [];
        public readonly SortedDictionary<int, CPremiumBuffData> m_PremiumBuff = [];
        /// <summary>
        /// Only filled proposals get in through AddApplyGuildAlliance. The list is emptied by the
        /// handler of the proposal list before it adds the new ones.
        /// </summary>
        public readonly List<CGuildAllianceData> m_listApplyGuildAlliance = [];

        public SortedDictionary<int, CGuildAllianceData> GuildAlliance => m_GuildAlliance;
        public SortedDictionary<int, CGuildAllianceData> GuildEnemy => m_GuildEnemy;
        public SortedDictionary<int, CPremiumBuffData> PremiumBuff => m_PremiumBuff;
        public List<CGuildAllianceData> ApplyGuildAlliance => m_listApplyGuildAlliance;

        /// <summary>Reads a proposal of alliance, and tells whether it was kept.</summary>
        public bool AddApplyGuildAlliance(CNetMsg rmg)
        {
            // Read in full before the test, so the message stands at the next entry even when this
            // one is dropped.
            var proposal = rmg.GetRecord<CGuildAllianceData>();
            if (proposal.IsFilled)
                m_listApplyGuildAlliance.Add(proposal);
            return proposal.IsFilled;
        }

        public bool FindApplyGuildAlliance(uint _nGuildUID) =>
            WithUID(m_listApplyGuildAlliance, _nGuildUID) is not null;

        public bool FindApplyGuildAlliance(string _strGuildName) =>
            Named(m_listApplyGuildAlliance, _strGuildName) is not null;

        /// <summary>
        /// Gives 0 when no ally has this name.
        /// </summary>
        public uint FindGuildAllianceUID(string _strGuildName) =>
            Named(m_GuildAlliance.Values, _strGuildName)?.m_nGuildUID ?? 0;

        /// <summary>
        /// Counts slots with a UID, as the dictionary also holds the empty ones. Five slots with
        /// two UIDs set count as 2 against the limit.
        /// </summary>
        public bool IsMaxGuildAlliance() =>
            m_GuildAlliance.Values.Count(ally => ally.m_nGuildUID != 0) >= CGameTable.GuildData.Union_Max_Count;

        /// <summary>
        /// Before any slots have been read the answer is false, whatever the limit. Unlike the
        /// alliance count, this one also asks for a name.
        /// </summary>
        public bool IsMaxGuildEnemy() =>
            m_GuildEnemy.Count > 0
            && m_GuildEnemy.Values.Count(enemy => enemy.IsFilled) >= CGameTable.GuildData.Hostile_Max_Count;

        public bool FindEnemyGuild(uint nGuildUID) => WithUID(m_GuildEnemy.Values, nGuildUID) is not null;

        public bool FindEnemyGuild(string _strGuildName) => Named(m_GuildEnemy.Values, _strGuildName) is not null;

        public bool FindAllianceGuild(uint nGuildUID) => WithUID(m_GuildAlliance.Values, nGuildUID) is not null;

        public bool FindAllianceGuild(string _strGuildName) => Named(m_GuildAlliance.Values, _strGuildName) is not null;

        public string FindAllianceGuildName(uint _nGuildUID) =>
            WithUID(m_GuildAlliance.Values, _nGuildUID)?.m_GuildName ?? "";

        /// <summary>Takes the slot itself out; the next guild detail brings it back empty.</summary>
        public bool RemoveAllianceGuild(string _strGuildName)
        {
            foreach (var (slot, ally) in m_GuildAlliance)
            {
                // Removing inside the loop works because the method returns at once and the
                // enumerator is not moved on.
                if (ally.m_GuildName == _strGuildName)
                    return m_GuildAlliance.Remove(slot);
            }
            return false;
        }

        private static CGuildAllianceData? WithUID(IEnumerable<CGuildAllianceData> guilds, uint uid) =>
            guilds.FirstOrDefault(guild => guild.m_nGuildUID == uid);

        private static CGuildAllianceData? Named(IEnumerable<CGuildAllianceData> guilds, string name) =>
            guilds.FirstOrDefault(guild => guild.m_GuildName == name);

        // Reads into the records that are there, since windows hold on to them.
        private static void GetSlots<T>(CNetMsg mg, SortedDictionary<int, T> slots, int count)
            where T : class, INetRecord, new()
        {
            // Reads exactly count records, empty ones included, and numbers them by their place in
            // the message.
            for (int slot = 0; slot < count; slot++)
            {
                // Adds a record only where the slot is missing. If slot 1 of 3 was removed, slots
                // 0 and 2 keep their objects and slot 1 gets a new one.
                slots.TryAdd(slot, new T());
                slots[slot].Get(mg);
            }
        }
    }
}
