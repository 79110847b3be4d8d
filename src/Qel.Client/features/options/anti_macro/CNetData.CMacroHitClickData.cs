/*
 * Holds the running click statistics that CNetHandler completes and sends. Add and Get pass over
 * the fields in one fixed order with no names in between, so a new field must take the same place
 * in both.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>How often the attack and target buttons were pressed, and how their priorities were set.</summary>
    public sealed class CMacroHitClickData : INetRecord
    {
        private const int OptionCount = 7;

        /// <summary>0 until the first map start after a login.</summary>
        public uint m_nPlayerUID;
        public uint m_nMacroCheckIndex;
        public uint m_nMapIndex;
        public long m_lStartTime;
        public long m_lEndTime;
        /// <summary>
        /// Counts presses since the last report, because sending one sets this and the next counter
        /// back to 0.
        /// </summary>
        public int m_nAttackButtonCount;
        public int m_nTargetChangeButtonCount;
        /// <summary>
        /// Each report replaces both arrays with the seven rankings then set in the options.
        /// </summary>
        public bool[] m_aryAttackButtonOption = new bool[OptionCount];
        public bool[] m_aryTargetChangeButtonOption = new bool[OptionCount];

        public void Add(CNetMsg mg)
        {
            mg.Add(m_nPlayerUID).Add(m_nMacroCheckIndex).Add(m_nMapIndex).Add(m_lStartTime).Add(m_lEndTime);
            mg.Add(m_nAttackButtonCount).Add(m_nTargetChangeButtonCount);
            mg.AddAll(m_aryAttackButtonOption);
            mg.AddAll(m_aryTargetChangeButtonOption);
        }

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_nPlayerUID);
            mg.Get(out m_nMacroCheckIndex);
            mg.Get(out m_nMapIndex);
            mg.Get(out m_lStartTime);
            mg.Get(out m_lEndTime);
            mg.Get(out m_nAttackButtonCount);
            mg.Get(out m_nTargetChangeButtonCount);
            // Fill writes into the existing array, so it must not be null here.
            mg.Fill(m_aryAttackButtonOption);
            mg.Fill(m_aryTargetChangeButtonOption);
        }
    }
}
