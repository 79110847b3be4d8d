/*
 * Builds each item from two rows: a base row with the common columns and an extension row for its
 * kind. ReadData takes the index and type from the base row, NewExtendedRecord chooses the class
 * by type, and the new record then reads both rows itself. The typed getters cast what GetValue
 * returns, so an item of another kind gives null just as an unknown one does.
 * m_dicMonsterCardGroupList stays empty until SetMonsterCardMapData is called.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>Every kind of item, by index. A lookup of an unknown index logs an error and gives null.</summary>
    public sealed class CItemData : TableMultiNodeDictionary<uint, SItemData?>
    {
        /// <summary>The monster cards of each area group.</summary>
        public Dictionary<int, List<uint>> m_dicMonsterCardGroupList { get; } = [];

        /// <summary>The item, or null without complaint when there is none, as for the index 0 of an empty slot.</summary>
        public SItemData? Find(uint key) => IsKey(key) ? GetValue(key) : null;

        public SItemDataEquip? GetValueEquip(uint key) => GetValue(key) as SItemDataEquip;

        public SItemDataWeapon? GetValueWeapon(uint key) => GetValue(key) as SItemDataWeapon;

        public SItemDataArmor? GetValueArmor(uint key) => GetValue(key) as SItemDataArmor;

        public SItemDataAccessory? GetValueAccessory(uint key) => GetValue(key) as SItemDataAccessory;

        /// <summary>
        /// The cast accepts subclasses too, so a material passes here.
        /// </summary>
        public SItemDataCons? GetValueCons(uint key) => GetValue(key) as SItemDataCons;

        public SItemDataConsumption? GetValueConsumption(uint key) => GetValue(key) as SItemDataConsumption;

        public SItemDataConsumptionBuff? GetValueConsumptionBuff(uint key) => GetValue(key) as SItemDataConsumptionBuff;

        public SItemDataConsumptionSpecial? GetValueConsumptionSpecial(uint key) =>
            GetValue(key) as SItemDataConsumptionSpecial;

        public SItemDataConsumptionUICall? GetValueConsumptionUICall(uint key) =>
            GetValue(key) as SItemDataConsumptionUICall;

        public ItemDataMaterial? GetValueMaterial(uint key) => GetValue(key) as ItemDataMaterial;

        public SItemDataSoulStone? GetValueSoulStone(uint key) => GetValue(key) as SItemDataSoulStone;

        public SItemMonsterCard? GetValueMonsterCard(uint key) => GetValue(key) as SItemMonsterCard;

        public SItemPetOrb? GetValueItemPetOrb(uint key) => GetValue(key) as SItemPetOrb;

        /// <summary>
        /// Relics get an answer as well, since they are built as SItemDataAccessory.
        /// </summary>
        public List<int>? GetItemSocketConditions(uint key) =>
            GetValue(key) switch
            {
                SItemDataWeapon weapon => weapon.RuneSocketConditions,
                SItemDataArmor armor => armor.RuneSocketConditions,
                SItemDataAccessory accessory => accessory.RuneSocketConditions,
                _ => null,
            };

        /// <summary>
        /// The pattern does not match null, so an item of another kind gives false.
        /// </summary>
        public bool IsMapUseOnly(uint key) => GetValueConsumptionSpecial(key) is { m_Map_UseOnly: > 0 };

        public void SetMonsterCardMapData()
        {
            m_dicMonsterCardGroupList.Clear();
            // Fetches every item in the table, as only the record tells its kind; OfType then
            // drops the nulls.
            var cards = GetKeyList().Select(GetValueMonsterCard).OfType<SItemMonsterCard>();
            // Cards 11 and 13 in area 4 and card 12 in area 5 give 4: [11, 13] and 5: [12].
            foreach (var group in cards.GroupBy(card => card.GroupMap_id))
                m_dicMonsterCardGroupList[group.Key] = [.. group.Select(card => card.Index)];
        }

        protected override SItemData? ReadData(uint key)
        {
            if (SetBasePosition(key) is not { } baseRow)
            {
                Log.Error($"ItemData Table {key} Reader null");
                return null;
            }

            // These two cells are consumed here because the type decides the class;
            // SItemData.ReadData goes on at the third.
            uint index = baseRow.ReadUInt();
            var type = (EItemType)baseRow.ReadUInt();
            CTableReader? extension = SetPosition(key);
            // Without an extension row no subclass is chosen, even for a type that has one.
            SItemData? item = extension is null ? null : NewExtendedRecord(type);
            // Royal seals and runes are expected to be plain items. For other types a missing
            // extension row or a type without a class is logged, yet the item is still returned
            // with its base columns.
            if (item is null && type is not (EItemType.IT_ROYAL_SEAL or EItemType.IT_RUNE))
                Log.Error($"ItemData Table {index} Type Error {type}");

            item ??= new SItemData();
            // Blank is passed only when the item is a plain SItemData, which does not read the
            // extension row.
            item.ReadData(index, type, baseRow, extension ?? CTableReader.Blank);
            return item;
        }

        /// <summary>
        /// Null means that the type has no class of its own, and the caller falls back to
        /// SItemData.
        /// </summary>
        private static SItemData? NewExtendedRecord(EItemType type) =>
            type switch
            {
                EItemType.IT_WEAPON => new SItemDataWeapon(),
                EItemType.IT_ARMOR => new SItemDataArmor(),
                EItemType.IT_ACCESSORY or EItemType.IT_RELIC => new SItemDataAccessory(),
                EItemType.IT_CONSUMPTION_BUFF => new SItemDataConsumptionBuff(),
                EItemType.IT_CONSUMPTION_SPECIAL => new SItemDataConsumptionSpecial(),
                EItemType.IT_CONSUMPTION_UICALL => new SItemDataConsumptionUICall(),
                EItemType.IT_MATERIAL => new ItemDataMaterial(),
                EItemType.IT_SOUL_STONE => new SItemDataSoulStone(),
                EItemType.IT_CARD_MONSTER => new SItemMonsterCard(),
                EItemType.IT_PETORB => new SItemPetOrb(),
                _ => null,
            };
    }
}
