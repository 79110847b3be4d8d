/*
 * Adds the columns of goods bought with in-game currency: tax, pet pick and roulette, along with
 * the shared fields that stand in the extension.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>Goods for one of the game's currencies.</summary>
    public sealed class SStoreDataInMoney : SStoreBase
    {
        public int Tax_Type;
        /// <summary>
        /// Any value but 0 makes these pet goods, whose details name the pets of that pick.
        /// </summary>
        public uint Pet_Pick_ID;
        public int Pet_Pick_Count;
        public uint Roulette_ID;
        public uint Roulette_Count;

        public override void ReadData(uint index, EPropertType moneyType, CTableReader row, CTableReader extension)
        {
            // The base comes first because it sets Index for CheckIndex; after that the calls
            // follow the extension's columns, with the rewards in the middle.
            base.ReadData(index, moneyType, row, extension);
            CheckIndex(extension);
            Tax_Type = extension.ReadInt();
            Get_Mileage = extension.ReadInt();
            Max_Stack = extension.ReadInt();
            Pet_Pick_ID = extension.ReadUInt();
            Pet_Pick_Count = extension.ReadInt();
            ReadRewardData(extension);
            URL_index = extension.ReadInt();
            Roulette_ID = extension.ReadUInt();
            Roulette_Count = extension.ReadUInt();
        }
    }
}
