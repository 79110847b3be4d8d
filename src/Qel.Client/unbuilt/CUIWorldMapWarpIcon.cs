namespace Qel;
public partial class CUIWorldMapWarpIcon : Component;
partial class CUIWorldMapWarpIcon { public Image? m_imgIcon, m_imgSelect; }
partial class CUIWorldMapWarpIcon { public Label? m_txtName; }
partial class CUIWorldMapWarpIcon { public uint m_nIndex; }
