/*
 * Extends the object record with its last interaction time and an on/off state.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>An object that a player can operate.</summary>
    public sealed class CObjectInteractionData : CObjectData
    {
        public long m_LastInteractionTime;
        public bool m_bOn;

        public override void Add(CNetMsg mg)
        {
            base.Add(mg);
            // The inherited m_bAvailable is written here, ahead of the record's own fields, and
            // Get follows the same order.
            mg.Add(m_bAvailable).Add(m_LastInteractionTime).Add(m_bOn);
        }

        public override void Get(CNetMsg mg)
        {
            base.Get(mg);
            mg.Get(out m_bAvailable);
            mg.Get(out m_LastInteractionTime);
            mg.Get(out m_bOn);
        }
    }
}
