namespace Qel;

public partial class CNetData
{
    /// <summary>A monster.</summary>
    public sealed class CMonsterData : CNPCData
    {
        /// <summary>One that moves stays out of sight until its first position arrives.</summary>
        public bool m_isStop;

        public override void Add(CNetMsg mg)
        {
            base.Add(mg);
            mg.Add(m_isStop);
        }

        public override void Get(CNetMsg mg)
        {
            base.Get(mg);
            mg.Get(out m_isStop);
        }
    }
}
