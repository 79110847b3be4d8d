/*
 * Adds the market columns of real-money goods, by which FindInMarket picks the row of the running
 * market.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>Goods for real money. A product has one row for each market.</summary>
    public sealed class SStoreDataKRW : SStoreBase
    {
        public int MarketType;
        public string Market_Store_Id = "";
        public long Apple_Id;

        public override void ReadData(uint index, EPropertType moneyType, CTableReader row, CTableReader extension)
        {
            base.ReadData(index, moneyType, row, extension);
            CheckIndex(extension);
            MarketType = extension.ReadInt();
            Market_Store_Id = extension.ReadString();
            Apple_Id = extension.ReadLong();
            Get_Mileage = extension.ReadInt();
            ReadRewardData(extension);
            // Set here and not read from the extension, so real-money goods have a stack of 1
            // whatever the table holds.
            Max_Stack = 1;
        }
    }
}
