namespace Qel;

/// <summary>A batch of monsters of one kind.</summary>
public sealed class CMonsterProperties : BatchProperties
{
    public uint m_nDBIndex;
    public uint m_nShowType;
    public UI_MINIMAP_ICON m_nIconType;
    public List<CMonsterZoneListInfo> m_listMonsterZone = [];
}
