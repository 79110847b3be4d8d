namespace Qel;
public partial class CUIPetAdventureArea : Component;
partial class CUIPetAdventureArea { public int m_nAreaIndex; }
partial class CUIPetAdventureArea { public EPetAdventureAreaState m_eAdvState; }
partial class CUIPetAdventureArea { public long m_lRemainTime; }
partial class CUIPetAdventureArea { public long m_lEndTime; }
partial class CUIPetAdventureArea { public void AreaState() { } }
partial class CUIPetAdventureArea { public void Timer() { } }
