/*
 * Holds the columns that the store's goods share and reads them from the base row, cell by cell in
 * table order. The subclasses override ReadData: they call this one first, then check the
 * extension's index and read their own columns from it. Mileage, stack, rewards and URL index are
 * declared here but filled by the subclasses, so a plain record keeps their defaults.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>What all goods of the cash store have in common.</summary>
    public class SStoreBase
    {
        private const int RewardGroups = 2;

        /// <summary>
        /// The key that links the goods to their buy count, to the step before them in a chain and
        /// to their extension row.
        /// </summary>
        public uint Index;
        public EPropertType Use_Money_Type;
        public int Use_Money_Amount;
        public int On_Sale;
        public bool Soldout_Hide_Check;
        public int Category;
        public int Show_Number;
        public string Item_Name = "";
        public string Item_Description = "";
        public string StoreItem_Img = "";

        /// <summary>Whom the buy limit counts: 1 the character, 2 the server.</summary>
        public int Account_Type;
        public int Min_Level;
        public int Max_Level;

        /// <summary>Below 1 there is no limit.</summary>
        public int Max_Buy_Count;

        /// <summary>1 daily, 2 weekly, 3 monthly, 5 never.</summary>
        public int Reset_Type;
        public bool Use_Deadline;
        public int Deadline_day;
        public DateTime Open_Time;
        public DateTime Closing_Time;
        public EStoreRecommendType Recommender_Check_EventPatch;
        public string Item_Recommender_1 = "";
        public EStoreSaleType Recommender_Check_SalePatch;
        public string Item_Recommender_2 = "";
        public bool Alram_Check;
        public EStoreBuyType Buy_Type;
        public EUseClass Buy_Class;
        public bool Content_Hide;
        public int Closing_Time_Text;
        public int Max_Stack;
        public int Get_Mileage;
        public List<CStoreRewardData> rewardData = [];
        public int URL_index;
        /// <summary>
        /// 0 for goods outside a chain. Within a group, a Next_StepUp_Sale of 0 marks the last
        /// step.
        /// </summary>
        public int StepUp_Group;
        public int Next_StepUp_Sale;
        public bool Buy_Result_Show;

        /// <summary>
        /// Looked up anew at each call, so it follows the counts held in CNetData. Goods without an
        /// entry there count as bought 0 times.
        /// </summary>
        public int m_nBuyCount => CNetData.s_Instance.m_dicStoreItemCountInfo.GetValueOrDefault(Index)?.nCount ?? 0;

        /// <summary>Reads on from the cells of index and money type.</summary>
        public virtual void ReadData(uint index, EPropertType moneyType, CTableReader row, CTableReader extension)
        {
            // Index must be set before a subclass calls CheckIndex, which compares against it.
            Index = index;
            Use_Money_Type = moneyType;
            // Each read moves the reader one column on, so a line added, dropped or moved here
            // shifts the meaning of those after it.
            Use_Money_Amount = row.ReadInt();
            On_Sale = row.ReadInt();
            Soldout_Hide_Check = row.ReadBoolean();
            Category = row.ReadInt();
            Show_Number = row.ReadInt();
            Item_Name = row.ReadLocalName();
            Item_Description = row.ReadLocalName();
            StoreItem_Img = row.ReadString();
            Account_Type = row.ReadInt();
            Min_Level = row.ReadInt();
            Max_Level = row.ReadInt();
            Max_Buy_Count = row.ReadInt();
            Reset_Type = row.ReadInt();
            Use_Deadline = row.ReadBoolean();
            Deadline_day = row.ReadInt();
            Open_Time = row.ReadDateTime();
            Closing_Time = row.ReadDateTime();
            Recommender_Check_EventPatch = row.ReadEnum<EStoreRecommendType>();
            Item_Recommender_1 = row.ReadString();
            Recommender_Check_SalePatch = row.ReadEnum<EStoreSaleType>();
            Item_Recommender_2 = row.ReadString();
            Alram_Check = row.ReadBoolean();
            Buy_Type = row.ReadEnum<EStoreBuyType>();
            Buy_Class = row.ReadEnum<EUseClass>();
            Content_Hide = row.ReadBoolean();
            Closing_Time_Text = row.ReadInt();
            StepUp_Group = row.ReadInt();
            Next_StepUp_Sale = row.ReadInt();
            Buy_Result_Show = row.ReadInt() == 1;
        }

        /// <summary>
        /// Both reward groups are read even when they are empty, so that the reader stands behind
        /// them for the columns that follow. The empty ones are dropped only afterwards, which lets
        /// a Count above 0 mean that the goods give something.
        /// </summary>
        protected virtual void ReadRewardData(CTableReader extension) =>
            rewardData = [.. extension.ReadMany(RewardGroups, row => new CStoreRewardData(row)).Where(r => !r.IsEmpty)];

        /// <summary>
        /// Takes the extension's first cell, so it must be called once, before the other columns
        /// are read. A mismatch is only logged, and reading goes on with that row.
        /// </summary>
        protected void CheckIndex(CTableReader extension)
        {
            if (extension.ReadUInt() != Index)
                Log.Error($"SStoreData Error Index {Index}");
        }
    }
}
