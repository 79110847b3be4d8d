namespace Qel;

public partial class CNetData
{
    /// <summary>One of the player's own listings or sales.</summary>
    public class CMyAuctionData : CAuctionData
    {
        public EAuctionState nState;

        /// <summary>The commission, which is taken from the price.</summary>
        public int nCharge;

        public override void Get(CNetMsg mg)
        {
            base.Get(mg);
            nState = (EAuctionState)mg.GetInt();
            mg.Get(out nCharge);
        }
    }
}
