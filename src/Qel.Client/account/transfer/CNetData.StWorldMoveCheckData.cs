namespace Qel;

public partial class CNetData
{
    /// <summary>Which conditions of a world transfer pass, by check type. Entry 0 stands for no check.</summary>
    public struct StWorldMoveCheckData : INetRecord
    {
        public const int ItemChecks = 25;
        public const int ContentChecks = 11;

        public bool[] m_byMoveRet;
        public bool[] m_byMoveRetEx;

        public void Get(CNetMsg mg)
        {
            m_byMoveRet = ReadPasses(mg, ItemChecks);
            m_byMoveRetEx = ReadPasses(mg, ContentChecks);
        }

        private static bool[] ReadPasses(CNetMsg mg, int count) =>
            [false, .. Enumerable.Range(0, count).Select(_ => mg.GetByte() == 0)];
    }
}
