/*
 * Sends the inherited m_bAvailable after the base fields; Get has to read it at the same place.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>An object that acts on an area.</summary>
    public sealed class CObjectAreaData : CObjectData
    {
        public override void Add(CNetMsg mg)
        {
            base.Add(mg);
            mg.Add(m_bAvailable);
        }

        public override void Get(CNetMsg mg)
        {
            base.Get(mg);
            mg.Get(out m_bAvailable);
        }
    }
}
