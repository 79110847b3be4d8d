/*
 * Holds the settings of both auctions as plain integers, which the class itself neither fills nor
 * checks. It is a different type from the CAuctionData inside CNetData, which is a row of an
 * auction page. Nothing here picks between the auctions, so the reader of a setting has to choose
 * the right field.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>The settings of both auctions. Those that end in Inter are the world auction's.</summary>
    public sealed class CAuctionData : TableSettings
    {
        public int OpenLevel;
        public int SellerMinLevel;
        public int SellSlot;
        public int SellPeriod;
        public int SellDelayBasic;
        public int SellDelayRandomMax;
        public int SellDelayCash;
        public int CommissionGoldConstant;
        public int SellCommission_rate;
        public int AuctionMinCash;
        public int AuctionMaxCash;
        public int SellDelayMax;
        public int SellDelayTime;
        /// <summary>
        /// The item types are numbered from 1 to 9 and the grades below from 0 to 5; neither group
        /// has a counterpart for the world auction.
        /// </summary>
        public int Basic_ItemType1;
        public int Basic_ItemType2;
        public int Basic_ItemType3;
        public int Basic_ItemType4;
        public int Basic_ItemType5;
        public int Basic_ItemType6;
        public int Basic_ItemType7;
        public int Basic_ItemType8;
        public int Basic_ItemType9;
        public int Basic_Grade0;
        public int Basic_Grade1;
        public int Basic_Grade2;
        public int Basic_Grade3;
        public int Basic_Grade4;
        public int Basic_Grade5;
        public int ExptoPoint;
        public int CashtoPoint;
        public int Averagevalue;
        public int Gradevalue;
        /// <summary>
        /// From here to SellDelayTime_Inter the fields repeat those from OpenLevel to SellDelayTime
        /// in the same order.
        /// </summary>
        public int Open_Level_Inter;
        public int SellerMinLevel_Inter;
        public int SellSlot_Inter;
        public int SellPeriod_Inter;
        public int SellDelayBasic_Inter;
        public int SellDelayRandomMax_Inter;
        public int SellDelayCash_Inter;
        public int CommissionGoldConstant_Inter;
        public int SellCommission_rate_Inter;
        public int AuctionMinCash_Inter;
        public int AuctionMaxCash_Inter;
        public int SellDelayMax_Inter;
        public int SellDelayTime_Inter;
        /// <summary>
        /// The three additional commission settings have no counterpart for the server auction.
        /// </summary>
        public int AddCommission_Basic_Inter;
        public int AddCommission_Constant_Inter;
        public int AddCommission_Rate_Inter;
    }
}
