namespace Qel;

/// <summary>One card of a fusion or registration batch. A stack of n cards may fill n slots with one uid.</summary>
public sealed class CMonsterCollectSlot
{
    public uint m_ItemId;
    public ulong m_ItemUid;

    public void SetData(uint _Idx, ulong _Uid)
    {
        m_ItemId = _Idx;
        m_ItemUid = _Uid;
    }

    public uint GetItemIdx() => m_ItemId;

    public ulong GetItemUid() => m_ItemUid;
}
