namespace Qel;

public partial class CNetData
{
    /// <summary>A room in which players gather for a style dungeon. A new record stands for no room.</summary>
    public record struct STWaitRoomData() : INetRecord
    {
        public const int WireSize = 45;

        public uint m_nMapIndex;

        /// <summary>Above 0 for a real room.</summary>
        public int m_nRoomID;

        /// <summary>Whether anyone may enter.</summary>
        public bool m_bOpen;
        public int m_nCurPlayerCount;

        /// <summary>With this many members the room starts by itself.</summary>
        public int m_nAutoPlayerCount;
        public uint m_nMasterOID;
        public string m_chMasterName = "";

        public readonly void Add(CNetMsg mg)
        {
            mg.Add(m_nMapIndex).Add(m_nRoomID).Add(m_bOpen).Add(m_nCurPlayerCount).Add(m_nAutoPlayerCount);
            mg.Add(m_nMasterOID).Add(m_chMasterName, MAX_PLAYER_NAME_SIZE);
        }

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_nMapIndex);
            mg.Get(out m_nRoomID);
            mg.Get(out m_bOpen);
            mg.Get(out m_nCurPlayerCount);
            mg.Get(out m_nAutoPlayerCount);
            mg.Get(out m_nMasterOID);
            mg.Get(out m_chMasterName, MAX_PLAYER_NAME_SIZE);
        }
    }
}
