namespace Qel;

/// <summary>An area, an interaction object or a destructible object.</summary>
public sealed class CObjectProperties : BatchProperties
{
    public EObjectBaseType m_objectType;
    public uint m_nDBIndex;
    public bool m_blMapObject;
    public int m_nSummonType;
    public uint m_nShowType;
    public UI_MINIMAP_ICON m_nIconType;
}
