/*
 * Holds one character's record as a message delivers it and passes its counters on to the live
 * property data. Get reads the values in a fixed order and hands zone positions, soul stones, part
 * sets and abilities to their own readers. Once the record is complete, CopyCountersTo writes
 * money, souls and experience to the shared s_Instance.PropertyData, so each read also changes
 * state outside this object. Reset drops the two ids and the gear.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>The selected character. Its money, souls and experience are live only in <see cref="CPropertyData"/>.</summary>
    public sealed partial class CPlayerGameData : INetRecord
    {
        public uint m_nPlayerUID;
        public string m_strPlayerName = "";
        /// <summary>
        /// StageDressing casts this number to EPlayerClass, so the two must use the same numbering.
        /// </summary>
        public byte m_bClass;
        /// <summary>
        /// StageDressing looks this up as a key of CustomizeData and, if it is not one, takes it as
        /// the head part itself.
        /// </summary>
        public byte m_bHair;
        public long m_lGold;
        public byte m_bLevel;
        public long m_lExp;
        public byte m_bSlot;
        public uint m_nMapID;
        public uint m_nToTalPower;

        /// <summary>0 for set A; anything else is set B.</summary>
        public int m_nSelectPartSet;
        public int m_nRealPower;
        public long m_tCreate;
        public long m_tLogOff;
        public uint m_nGuildUID;
        public string m_chGuildName = "";
        public byte m_bDel;
        public long m_lDel;
        public byte m_byNickNameAlterFlag;
        public uint m_nAccountUID;
        public uint m_nPartyID;
        public STZonePos m_ZonePos = new();
        public short m_cStr;
        public short m_cCon;
        public short m_cDex;
        public short m_cInt;
        public short m_cWiz;

        /// <summary>Unspent stat points.</summary>
        public short m_cAP;
        public int m_nHP;
        public int m_nMP;
        public byte m_bLogOn;
        public long m_lLogOn;
        public int m_nCash;
        public int m_nCashEvent;
        public int m_nMileage;
        public int m_nHonorCoin;
        public int m_nGuildCoin;
        public long m_lLastGuildLeaveDate;
        public int m_nPlayMin;
        public byte m_byInvenMax;
        public byte m_byStorageMax;
        public byte m_byFriendMax;
        public uint m_nPrevMapID;
        public STZonePos m_PrevZonePos = new();
        public byte m_bLevelMax;
        public ulong m_lExpMax;
        public byte m_bAdmin;
        public byte m_byAlignment;
        public int m_nAlignmentPoint;
        public int m_nSessionPW;
        public int m_nNatureSoul;
        public int m_nNormalSoul;
        public int m_nNormalSoulLimit;
        public long m_tLastNormalSoulResetTime;
        public int m_nRestoreSoulLimit;
        public int m_nSoulExpBuffer;
        public uint m_nTitleIdx;
        public int m_nLastSummonPetIdx;
        public byte m_byHaveCastleMaster;
        /// <summary>
        /// Get fills neither this field nor m_blMercenary, so a read leaves both as they were.
        /// </summary>
        public int m_nNonameNum;
        public bool m_blMercenary;
        public int m_nPetAdventureMileage;
        public int m_nWorldCoin;
        public int m_nGuildRaceTilerMarkId;
        public CAbilityValueData m_Ability = new();

        /// <summary>
        /// Values are read one after another, so the calls must keep the message's order: moving,
        /// adding or dropping one shifts what the later fields receive. The type of each out
        /// argument decides how its value is read, so changing a field's type changes the reading
        /// as well.
        /// </summary>
        public void Get(CNetMsg mg)
        {
            mg.Get(out m_nPlayerUID);
            mg.Get(out m_strPlayerName, MAX_PLAYER_NAME_SIZE);
            mg.Get(out m_bClass);
            mg.Get(out m_bHair);
            mg.Get(out m_lGold);
            mg.Get(out m_bLevel);
            mg.Get(out m_lExp);
            mg.Get(out m_bSlot);
            mg.Get(out m_nMapID);
            mg.Get(out m_nToTalPower);
            mg.Get(out m_nSelectPartSet);
            mg.Get(out m_nRealPower);
            mg.Get(out m_tCreate);
            mg.Get(out m_tLogOff);
            mg.Get(out m_nGuildUID);
            mg.Get(out m_chGuildName, MAX_GUILD_NAME_SIZE);
            mg.Get(out m_bDel);
            mg.Get(out m_lDel);
            mg.Get(out m_byNickNameAlterFlag);
            mg.Get(out m_nAccountUID);
            mg.Get(out m_nPartyID);
            m_ZonePos.Get(mg);
            mg.Get(out m_cStr);
            mg.Get(out m_cCon);
            mg.Get(out m_cDex);
            mg.Get(out m_cInt);
            mg.Get(out m_cWiz);
            mg.Get(out m_cAP);
            mg.Get(out m_nHP);
            mg.Get(out m_nMP);
            mg.Get(out m_bLogOn);
            mg.Get(out m_lLogOn);
            mg.Get(out m_nCash);
            mg.Get(out m_nCashEvent);
            mg.Get(out m_nMileage);
            mg.Get(out m_nHonorCoin);
            mg.Get(out m_nGuildCoin);
            mg.Get(out m_lLastGuildLeaveDate);
            mg.Get(out m_nPlayMin);
            mg.Get(out m_byInvenMax);
            mg.Get(out m_byStorageMax);
            mg.Get(out m_byFriendMax);
            mg.Get(out m_nPrevMapID);
            m_PrevZonePos.Get(mg);
            mg.Get(out m_bLevelMax);
            mg.Get(out m_lExpMax);
            mg.Get(out m_bAdmin);
            mg.Get(out m_byAlignment);
            mg.Get(out m_nAlignmentPoint);
            mg.Get(out m_nSessionPW);
            mg.Get(out m_nNatureSoul);
            mg.Get(out m_nNormalSoul);
            mg.Get(out m_nNormalSoulLimit);
            mg.Get(out m_tLastNormalSoulResetTime);
            mg.Get(out m_nRestoreSoulLimit);
            // The stones of the two sets are not next to each other in the message: set B's follow
            // four single values later.
            GetSoulStones(mg, m_EquipSoulStoneA);
            mg.Get(out m_nSoulExpBuffer);
            mg.Get(out m_nTitleIdx);
            mg.Get(out m_nLastSummonPetIdx);
            mg.Get(out m_byHaveCastleMaster);
            GetSoulStones(mg, m_EquipSoulStoneB);
            mg.Get(out m_nPetAdventureMileage);
            // Each set brings MAX_PLAYER_EQUIP_PART slots, empty ones included. An item worn in
            // both sets gets an entry in both maps, since each set has its own.
            GetPartSet(mg, MAX_PLAYER_EQUIP_PART, m_EquipItemListA, m_EquipItemA);
            GetPartSet(mg, MAX_PLAYER_EQUIP_PART, m_EquipItemListB, m_EquipItemB);
            mg.Get(out m_nWorldCoin);
            mg.Get(out m_nGuildRaceTilerMarkId);
            m_Ability.Get(mg);
            // Must stay behind the reads, because it copies fields that they fill. World coins,
            // for example, arrive only after both part sets, so an earlier copy would pass on the
            // value of the previous read.
            CopyCountersTo(s_Instance.PropertyData);
        }

        /// <summary>
        /// Forgets the character. Both sets are emptied, not only the selected one: a read only adds to a set's items,
        /// so the next character would otherwise wear the last one's gear in the other set.
        /// </summary>
        public void Reset()
        {
            // Only the ids and the gear are cleared. The other fields, the soul stones and the
            // counters already copied to PropertyData keep their values until a later Get replaces
            // them.
            m_nPlayerUID = 0;
            m_nAccountUID = 0;
            m_EquipItemA.Clear();
            m_EquipItemB.Clear();
            m_EquipItemListA.Clear();
            m_EquipItemListB.Clear();
        }

        private void CopyCountersTo(CPropertyData counters)
        {
            counters.Gold = m_lGold;
            counters.Exp = m_lExp;
            // The cast widens before the sum is made. With 2,000,000,000 and 500,000,000 the
            // result is 2,500,000,000, which is beyond the int limit of 2,147,483,647.
            counters.Dia = (long)m_nCash + m_nCashEvent;
            counters.Mileage = m_nMileage;
            counters.HonorCoin = m_nHonorCoin;
            counters.GuildCoin = m_nGuildCoin;
            counters.NatureSoul = m_nNatureSoul;
            counters.NormalSoul = m_nNormalSoul;
            counters.NormalSoulLimit = m_nNormalSoulLimit;
            counters.LastNormalSoulResetTime = m_tLastNormalSoulResetTime;
            counters.RestoreSoulLimit = m_nRestoreSoulLimit;
            counters.AdventureMileage = m_nPetAdventureMileage;
            counters.WorldCoin = m_nWorldCoin;
        }
    }
}
