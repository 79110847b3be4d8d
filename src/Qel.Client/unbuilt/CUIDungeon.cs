namespace Qel;

public partial class CUIDungeon : CUIWindow;
partial class CUIDungeon { public CUIWindow? m_UIDungeonDropItemPopup; }
partial class CUIDungeon { public CUIWorldBossEnterPopup? m_UIWorldBossEnterPopup; }
partial class CUIDungeon { public CUIDungeonEnterRankingPopup? m_UIDungeonEnterRankingPopup; }
partial class CUIDungeon { public void UpdateMapLimitList() { } }
