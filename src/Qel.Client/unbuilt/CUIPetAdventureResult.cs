namespace Qel;
public partial class CUIPetAdventureResult : Component;
partial class CUIPetAdventureResult { public int m_nAdventureIndex; }
