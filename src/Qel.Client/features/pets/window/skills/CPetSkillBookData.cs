namespace Qel;

/// <summary>A stack of skill books in the learning popup's grid.</summary>
public sealed class CPetSkillBookData : CBaseScrollItem
{
    public ulong m_ItemUid;
    public uint m_ItemIdx;
    public uint m_nGroupItmeIdx;
    public short m_nItmeCnt;
    public uint m_nPetIdx;
    public ToggleGroup? m_ToggleGroup;
    public CUIPetSkillPopup? m_PetSkillPopup;
}
