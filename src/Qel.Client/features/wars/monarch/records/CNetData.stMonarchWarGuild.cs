namespace Qel;

public partial class CNetData
{
    /// <summary>The own guild's entry. Its UID is 0 when the guild is not in the war.</summary>
    public struct stMonarchWarGuild() : INetRecord
    {
        public string m_Name = "";
        public int m_WorldID;
        public uint m_UID;
        public short m_Mark;
        public int m_Level;

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_Name, MAX_PLAYER_NAME_SIZE);
            mg.Get(out m_WorldID);
            mg.Get(out m_UID);
            mg.Get(out m_Mark);
            mg.Get(out m_Level);
        }
    }
}
