namespace Qel;

/// <summary>Names a placement: its map, and its batch index there.</summary>
public abstract class BatchProperties
{
    public uint m_nMapID;
    public uint m_nBatchIndex;
}
