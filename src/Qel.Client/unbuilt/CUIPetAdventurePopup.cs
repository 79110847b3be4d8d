namespace Qel;
public partial class CUIPetAdventurePopup : Component;
partial class CUIPetAdventurePopup { public uint m_nAreaIndex; }
