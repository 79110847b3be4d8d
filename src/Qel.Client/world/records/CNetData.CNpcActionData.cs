namespace Qel;

public partial class CNetData
{
    /// <summary>An NPC that fights or belongs to a team.</summary>
    public sealed class CNpcActionData : CNPCData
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
            FillMissingHP();
        }
    }
}
