/*
 * Reads a map's index and then its occupied flag from a message, in exactly that order.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>Whether a map is occupied.</summary>
    public struct stOccupyWarCaptureInfo() : INetRecord
    {
        public int m_nMapIndex;
        public bool bCapture;

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_nMapIndex);
            mg.Get(out bCapture);
        }
    }
}
