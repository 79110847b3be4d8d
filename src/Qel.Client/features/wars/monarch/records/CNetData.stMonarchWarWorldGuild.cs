namespace Qel;

public partial class CNetData
{
    /// <summary>The guild that fights for a world. The name is empty when there is none.</summary>
    public struct stMonarchWarWorldGuild() : INetRecord
    {
        public string m_Name = "";
        public int m_WorldID;

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_Name, MAX_PLAYER_NAME_SIZE);
            mg.Get(out m_WorldID);
        }
    }
}
