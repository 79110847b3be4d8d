/*
 * Holds the columns that all items share and serves as the base class for single kinds. CItemData
 * creates a record and then calls ReadData, so until that call the properties keep their defaults.
 * An override such as that of ItemDataMaterial calls the base method first and then reads its own
 * columns from the extension row. Some properties pass a raw cell on unchanged, while others, such
 * as those for auction and dissolving, interpret it.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>What every item has. Subclasses add the columns of one kind of item.</summary>
    public class SItemData
    {
        public const int SOCKET_AMOUNT = 3;
        private protected const int EquipmentEffectColumns = 10;
        private protected const float Thousandth = 0.001f;
        private const int AnyAuction = 2;

        public uint m_Index { get; private set; }
        public EItemType m_Item_Type { get; private set; }
        public string m_Name { get; private set; } = "";
        public string m_Description { get; private set; } = "";
        public string m_Drop_Mesh_Name { get; private set; } = "";
        public string m_Drop_Sound_Patch { get; private set; } = "";
        public string m_Icon_Img { get; private set; } = "";
        public EUseClass m_UseClass { get; private set; }
        public EItemGrade m_Grade { get; private set; }
        public int m_Stack_Count { get; private set; }
        public int m_Auction_Check { get; private set; }
        public bool m_Personal_Trade_Check { get; private set; }
        public bool m_Warehouse_Check { get; private set; }
        public bool m_Sell_Check { get; private set; }
        public EPropertType m_Sell_Money_Type { get; private set; }
        public int m_Sell_Price { get; private set; }
        public bool m_Enchant_Check { get; private set; }
        public EItemDissolveType m_Dissolve_Check { get; private set; }
        public bool m_Destroy_Check { get; private set; }
        public bool m_Dead_Drop { get; private set; }
        public uint m_Dissolve_Group_Index { get; private set; }
        public uint m_SoulEnchant_GroupID { get; private set; }
        public bool m_isPermanentItem { get; private set; }
        /// <summary>
        /// The only column with a public setter, so the value from the row can be overwritten
        /// later.
        /// </summary>
        public bool ForceUse { get; set; }

        /// <summary>The effects of equipment and of buff consumables; empty for other items.</summary>
        public List<uint> m_Efffect_Id { get; } = [];

        public uint Index => m_Index;
        public EItemType Item_Type => m_Item_Type;
        /// <summary>
        /// The bare name, for text that must not contain the colour tags of Name.
        /// </summary>
        public string NameNormal => m_Name;
        public string Description => m_Description;
        public string Drop_Mesh_Name => m_Drop_Mesh_Name;
        public string Drop_Sound_Patch => m_Drop_Sound_Patch;
        public string Icon_Img => m_Icon_Img;
        public EUseClass UseClass => m_UseClass;
        public EItemGrade Grade => m_Grade;
        public int Stack_Count => m_Stack_Count;
        public bool Personal_Trade_Check => m_Personal_Trade_Check;
        public bool Warehouse_Check => m_Warehouse_Check;
        public bool Sell_Check => m_Sell_Check;
        public EPropertType Sell_Moeny_Type => m_Sell_Money_Type;
        public int Sell_Price => m_Sell_Price;
        public bool Enchant_Check => m_Enchant_Check;
        public EItemDissolveType Dissolve_Type => m_Dissolve_Check;
        public bool Destroy_Check => m_Destroy_Check;
        public bool Dead_Drop => m_Dead_Drop;
        public uint Dissolve_Group_Index => m_Dissolve_Group_Index;
        public uint SoulEnchant_GroupID => m_SoulEnchant_GroupID;
        public bool IsPermanentItem => m_isPermanentItem;
        /// <summary>
        /// The same list object as m_Efffect_Id, not a copy, so a caller that changes it changes
        /// the item.
        /// </summary>
        public List<uint> Efffect_Id => m_Efffect_Id;

        /// <summary>The name in its grade's colour.</summary>
        public string Name => $"<color=#{CGameUtility.GetItemGradeNameColor(Grade, Equip_Slot)}>{m_Name}</color>";

        /// <summary>
        /// A cell of 0 allows neither auction, 1 only this one, and 2 both. The world auction tests
        /// for equality, so 3 would pass here but not there.
        /// </summary>
        public bool Auction_Check => m_Auction_Check > 0;
        public bool World_Auction_Check => m_Auction_Check == AnyAuction;
        /// <summary>
        /// DT_DISSOLVE_ENABLE makes both this and Dissolve_onlyAuto true, while DT_DISSLOVE_NOTAUTO
        /// makes only this one true. An item that may be dissolved automatically can therefore also
        /// be dissolved by other means.
        /// </summary>
        public bool Dissolve_Check => Dissolve_onlyAuto || m_Dissolve_Check == EItemDissolveType.DT_DISSLOVE_NOTAUTO;

        /// <summary>Whether automatic dissolving may pick the item.</summary>
        public bool Dissolve_onlyAuto => m_Dissolve_Check == EItemDissolveType.DT_DISSOLVE_ENABLE;

        /// <summary>
        /// These four are neutral answers that a subclass replaces for its kind. Name passes
        /// Equip_Slot to the colour lookup, so an override there can also affect the displayed
        /// name.
        /// </summary>
        public virtual EItemEquipSlot Equip_Slot => EItemEquipSlot.IES_NONE;
        public virtual EItemConsumptionType Consumption_Type => EItemConsumptionType.ICT_NONE;
        public virtual EItemCountLimitType CountLimitType => EItemCountLimitType.ICLT_NONE;
        public virtual uint Enchant_Safe => 0;

        public bool IsUseClass() => CGameUtility.IsUseClass(UseClass);

        /// <summary>Reads the base row after its index and type. Overrides go on with the extension row.</summary>
        internal virtual void ReadData(uint index, EItemType type, CTableReader baseRow, CTableReader row)
        {
            // Index and type are stored before anything else because CheckExtension compares the
            // extension row with them; an override must call this method before that check.
            m_Index = index;
            m_Item_Type = type;
            // Each call takes the next cell, beginning at the third, as CItemData.ReadData has
            // already consumed two. Leaving out, adding or swapping a read shifts or mixes up the
            // values of the columns after it, without a column name to reveal it.
            m_Name = baseRow.ReadLocalName();
            m_Description = baseRow.ReadLocalName();
            m_Drop_Mesh_Name = baseRow.ReadString();
            m_Drop_Sound_Patch = baseRow.ReadString();
            m_Icon_Img = baseRow.ReadString();
            m_UseClass = baseRow.ReadEnum<EUseClass>();
            m_Grade = baseRow.ReadEnum<EItemGrade>();
            m_Stack_Count = baseRow.ReadInt();
            m_Auction_Check = baseRow.ReadInt();
            m_Personal_Trade_Check = baseRow.ReadBoolean();
            m_Warehouse_Check = baseRow.ReadBoolean();
            m_Sell_Check = baseRow.ReadBoolean();
            m_Sell_Money_Type = baseRow.ReadEnum<EPropertType>();
            m_Sell_Price = baseRow.ReadInt();
            m_Enchant_Check = baseRow.ReadBoolean();
            m_Dissolve_Check = baseRow.ReadEnum<EItemDissolveType>();
            m_Destroy_Check = baseRow.ReadBoolean();
            m_Dead_Drop = baseRow.ReadBoolean();
            m_Dissolve_Group_Index = baseRow.ReadUInt();
            m_SoulEnchant_GroupID = baseRow.ReadUInt();
            m_isPermanentItem = baseRow.ReadBoolean();
            ForceUse = baseRow.ReadBoolean();
        }

        /// <summary>Reads the index and type that open an extension row, and reports when they are another item's.</summary>
        private protected void CheckExtension(CTableReader row, string kind, bool compareType = true)
        {
            // Both cells are read even when the type is not compared, so the reader ends at the
            // first column that belongs to the kind itself.
            uint index = row.ReadUInt();
            var type = (EItemType)row.ReadInt();
            // A mismatch is only logged, and the caller goes on reading the row. If item 100 gets
            // a row that opens with 101, the message names 100. With compareType false a differing
            // type is accepted, but a differing index is still reported.
            if (index != m_Index || (compareType && type != m_Item_Type))
                Log.Error($"{kind} Error Index {m_Index} Item_Type {m_Item_Type}");
        }
    }
}
