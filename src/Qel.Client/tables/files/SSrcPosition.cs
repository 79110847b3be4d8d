namespace Qel;

partial class CGameTable
{
    /// <summary>Where a row lies in its data file, in bytes.</summary>
    public readonly record struct SSrcPosition(int m_nPosition, int m_nSize)
    {
        /// <summary>Moves the reader, if there is one, to this row.</summary>
        public CTableReader? Seek(CTableReader? reader)
        {
            reader?.SetPosition(m_nPosition, m_nSize);
            return reader;
        }
    }
}
