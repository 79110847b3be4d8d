namespace Qel;
public partial class CUIPetAdventureInfoPopup : Component;
partial class CUIPetAdventureInfoPopup { public int m_nAreaIndex; }
partial class CUIPetAdventureInfoPopup { public void Close() { } }
