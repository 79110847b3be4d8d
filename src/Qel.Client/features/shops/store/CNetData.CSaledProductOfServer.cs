namespace Qel;

public partial class CNetData
{
    /// <summary>The server's word on whether a goods row is on sale.</summary>
    public class CSaledProductOfServer : INetRecord
    {
        public uint nOnSaleIndex;
        public bool bIsSaleAtDB;

        public void Get(CNetMsg mg)
        {
            mg.Get(out nOnSaleIndex);
            mg.Get(out bIsSaleAtDB);
        }
    }
}
