/*
 * Carries an owned emoticon's id, which Add writes and Get reads as the record's single field.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>An emoticon that the player owns.</summary>
    public class CEmoticonInfo : CBaseScrollItem, INetRecord
    {
        public int m_nEmoticonId;

        public void Add(CNetMsg mg) => mg.Add(m_nEmoticonId);

        public void Get(CNetMsg mg) => mg.Get(out m_nEmoticonId);
    }
}
