namespace Qel;

public partial class CUINpcShop
{
    /// <summary>One line of a buy cart.</summary>
    public class ReserveInfo
    {
        public uint nItemIndex;
        public uint nStoreItemIndex;
        public EPropertType nMoneyType;

        /// <summary>The price of one unit, before tax.</summary>
        public int nMoneyValue;

        /// <summary>The items in one unit.</summary>
        public int nBundleCount;
        public int nCount;
    }

    /// <summary>One line of a sell or rebuy cart.</summary>
    public class ReserveSellInfo
    {
        public ulong nSellUID;
        public int nCount;
    }
}
