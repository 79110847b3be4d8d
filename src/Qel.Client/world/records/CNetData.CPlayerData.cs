/*
 * Holds what is needed to show a player: name, class, look, guild, pet, title and standing. Add
 * and Get are mirror images whose field order is the message format, and they run the base class
 * first. GetPartsInfo refreshes only the look of a record that exists already, and Copy builds the
 * record of the local player. The message methods reach the equipment through AllParts, which
 * guarantees a fixed number of parts.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>A player as others see it.</summary>
    public sealed class CPlayerData : CCreatureData
    {
        public uint m_nPlayerUID;
        public string m_strPlayerName = "";
        public byte m_bClass;
        public byte m_bHair;

        /// <summary>Top, bottoms and weapon.</summary>
        public List<PartItem> m_PartItem = new(MAX_PLAYER_PART);
        public byte m_bAdmin;
        public uint m_nGuildUID;
        public short m_sGuildMark;
        public byte m_byAlignment;
        /// <summary>
        /// Not part of the message: Copy sets it equal to the current alignment, and Get leaves it
        /// alone.
        /// </summary>
        public byte m_byPrevAlignment;
        public byte m_byWantedGrade;
        public uint m_nPetIdx;
        public int m_nPetLevel;
        public uint m_nTitleIndex;
        /// <summary>
        /// Filled by Copy only; neither Add nor Get touches it.
        /// </summary>
        public int m_nLastSummonPetIdx;
        public byte m_byHaveCastleMaster;

        /// <summary>Shown instead of the name where names are hidden.</summary>
        public int m_nNonameNum;
        public bool m_blMercenary;
        public bool m_blWeaponSoulEffect;
        public bool m_blOccupyWanted;
        public int m_nGuildRaceTierMarkIdx;

        public override void Add(CNetMsg mg)
        {
            base.Add(mg);
            // The name is bounded by MAX_PLAYER_NAME_SIZE, and Get must pass the same size to stay
            // in step.
            mg.Add(m_nPlayerUID).Add(m_strPlayerName, MAX_PLAYER_NAME_SIZE).Add(m_bClass).Add(m_bHair);
            AllParts().ForEach(part => part.Add(mg));
            mg.Add(m_bAdmin).Add(m_nGuildUID).Add(m_sGuildMark).Add(m_byAlignment).Add(m_byWantedGrade);
            mg.Add(m_nPetIdx).Add(m_nPetLevel).Add(m_nTitleIndex).Add(m_byHaveCastleMaster).Add(m_nNonameNum);
            // m_nOriginWorld is declared in CCreatureData but sent only here, between the wanted
            // flag and the guild race mark.
            mg.Add(m_blMercenary).Add(m_blWeaponSoulEffect).Add(m_blOccupyWanted).Add(m_nOriginWorld);
            mg.Add(m_nGuildRaceTierMarkIdx);
        }

        public override void Get(CNetMsg mg)
        {
            base.Get(mg);
            mg.Get(out m_nPlayerUID);
            mg.Get(out m_strPlayerName, MAX_PLAYER_NAME_SIZE);
            mg.Get(out m_bClass);
            mg.Get(out m_bHair);
            // Reads into the part objects that the record already holds, so their number must not
            // depend on what was worn before.
            AllParts().ForEach(part => part.Get(mg));
            mg.Get(out m_bAdmin);
            mg.Get(out m_nGuildUID);
            mg.Get(out m_sGuildMark);
            mg.Get(out m_byAlignment);
            mg.Get(out m_byWantedGrade);
            mg.Get(out m_nPetIdx);
            mg.Get(out m_nPetLevel);
            mg.Get(out m_nTitleIndex);
            mg.Get(out m_byHaveCastleMaster);
            mg.Get(out m_nNonameNum);
            mg.Get(out m_blMercenary);
            mg.Get(out m_blWeaponSoulEffect);
            mg.Get(out m_blOccupyWanted);
            mg.Get(out m_nOriginWorld);
            mg.Get(out m_nGuildRaceTierMarkIdx);
        }

        /// <summary>Reads the look alone, as it is sent after a change of equipment.</summary>
        public void GetPartsInfo(CNetMsg mg)
        {
            AllParts().ForEach(part => part.Get(mg));
            mg.Get(out m_blWeaponSoulEffect);
        }

        public override void Copy(CPlayerGameData myPlayer)
        {
            base.Copy(myPlayer);
            m_nPlayerUID = myPlayer.m_nPlayerUID;
            m_strPlayerName = myPlayer.m_strPlayerName;
            m_bClass = myPlayer.m_bClass;
            m_bHair = myPlayer.m_bHair;

            // Without this, a second Copy would add its parts behind the old ones, and AllParts
            // would go on returning the old look.
            m_PartItem.Clear();
            for (int slot = 0; slot < MAX_PLAYER_PART; slot++)
            {
                // EquipItemList gives the id worn in a slot, and EquipItem gives the item for that
                // id. A slot past the end of the list yields id 0, and an id with no item yields
                // item index 0, so each slot gets a part.
                ulong worn = myPlayer.EquipItemList.ElementAtOrDefault(slot);
                m_PartItem.Add(
                    new PartItem { m_item_index = myPlayer.EquipItem.GetValueOrDefault(worn)?.m_item_index ?? 0 }
                );
            }

            m_bAdmin = 0;
            m_sGuildMark = 0;
            m_nGuildUID = myPlayer.m_nGuildUID;
            m_byAlignment = m_byPrevAlignment = myPlayer.m_byAlignment;
            m_nTitleIndex = myPlayer.m_nTitleIdx;
            m_nLastSummonPetIdx = myPlayer.m_nLastSummonPetIdx;
            m_byHaveCastleMaster = myPlayer.m_byHaveCastleMaster;
            m_nNonameNum = myPlayer.m_nNonameNum;
            m_blMercenary = myPlayer.m_blMercenary;
        }

        /// <summary>
        /// Tops the list up with empty parts and returns exactly MAX_PLAYER_PART of them. The
        /// returned list is new but holds the same PartItem objects, so reading into them changes
        /// this record. Parts beyond the limit are left out of the message.
        /// </summary>
        private List<PartItem> AllParts()
        {
            while (m_PartItem.Count < MAX_PLAYER_PART)
                m_PartItem.Add(new PartItem());
            return m_PartItem[..MAX_PLAYER_PART];
        }
    }
}
