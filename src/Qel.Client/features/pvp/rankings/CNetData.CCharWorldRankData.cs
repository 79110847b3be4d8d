namespace Qel;

public partial class CNetData
{
    /// <summary>One row of a level or power ranking across all worlds.</summary>
    public sealed class CCharWorldRankData : CCharRankData
    {
        public int nWorldID;

        public override void Add(CNetMsg mg)
        {
            base.Add(mg);
            mg.Add(nWorldID);
        }

        public override void Get(CNetMsg mg)
        {
            base.Get(mg);
            mg.Get(out nWorldID);
        }
    }
}
