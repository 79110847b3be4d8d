/*
 * Holds the settings for parcels, each field being filled from the table through TableSettings.
 * Single values are left to the base class, while an array takes several pairs in a row.
 */
using System.Reflection;

namespace Qel;

partial class CGameTable
{
    /// <summary>The rules of parcels. Times are in seconds, prices in diamonds.</summary>
    public sealed class CParcelData : TableSettings
    {
        public int OpenLevel;
        public int SellerMinLevel;
        public int SellerAttestCheck;
        public int SellSlot;
        public int SellPeriod;
        public int SendDealy;

        /// <summary>In tenths of a percent.</summary>
        public int CommissionRate;
        public int ParcelMinCash;
        public int ParcelMaxCash;
        public int NeedItemCount;
        public int[] BasicItemType = new int[8];
        public int[] Basic_Grade = new int[5];

        /// <summary>
        /// The length of the array declared above decides how many pairs are read: eight for
        /// BasicItemType, five for Basic_Grade. An array field left null would go to the base class
        /// instead.
        /// </summary>
        protected override object ReadSetting(FieldInfo field, CTableReader reader) =>
            field.GetValue(this) is int[] values
                ? reader.ReadMany(values.Length, pairs => Parse<int>(ReadPair(pairs).Value))
                : base.ReadSetting(field, reader);
    }
}
