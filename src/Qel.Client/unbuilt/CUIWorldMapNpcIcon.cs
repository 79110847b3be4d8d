namespace Qel;
public partial class CUIWorldMapNpcIcon : Component;
partial class CUIWorldMapNpcIcon { public Image? m_imgIcon; }
partial class CUIWorldMapNpcIcon { public uint m_nBatchIndex, m_nNpcStoreIndex; }
partial class CUIWorldMapNpcIcon { public UI_MINIMAP_ICON m_eNpcType; }
