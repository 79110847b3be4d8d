namespace Qel;

public partial class CNetData
{
    /// <summary>An NPC that talks and trades.</summary>
    public sealed class CNpcNormalData : CNPCData
    {
        public override void Get(CNetMsg mg)
        {
            base.Get(mg);

            FillMissingHP();
        }
    }
}
