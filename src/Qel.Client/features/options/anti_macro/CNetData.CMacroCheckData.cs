/*
 * Carries one touch as four integers, which Add writes and Get reads in the same order, so a
 * change to one method needs the same change in the other.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>Where on the screen a watched button was touched.</summary>
    public sealed class CMacroCheckData : INetRecord
    {
        public int m_nPlayerUID;
        public int m_nIndex;
        public int m_nX;
        public int m_nY;

        public void Add(CNetMsg mg) => mg.Add(m_nPlayerUID).Add(m_nIndex).Add(m_nX).Add(m_nY);

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_nPlayerUID);
            mg.Get(out m_nIndex);
            mg.Get(out m_nX);
            mg.Get(out m_nY);
        }
    }
}
