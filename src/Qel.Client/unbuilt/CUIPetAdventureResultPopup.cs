namespace Qel;
public partial class CUIPetAdventureResultPopup : Component;
partial class CUIPetAdventureResultPopup { public int m_nAdventureIndex; }
