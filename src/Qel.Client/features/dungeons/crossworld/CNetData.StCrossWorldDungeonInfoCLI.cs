namespace Qel;

public partial class CNetData
{
    /// <summary>Whether a chaos dungeon is open, and how many players are inside.</summary>
    public struct StCrossWorldDungeonInfoCLI : INetRecord
    {
        public const int WireSize = 9;

        public uint m_nMapIndex;
        public bool m_bIsOpen;
        public int m_nUserCnt;

        public void Reset() => this = default;

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_nMapIndex);
            mg.Get(out m_bIsOpen);
            mg.Get(out m_nUserCnt);
        }
    }
}
