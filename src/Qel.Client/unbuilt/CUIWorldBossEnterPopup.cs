namespace Qel;

public partial class CUIWorldBossEnterPopup : CUIWindow;
partial class CUIWorldBossEnterPopup { public CUIWindow? m_worldBossRewardPopup; }
partial class CUIWorldBossEnterPopup { public CUIWindow? m_worldBossGradeRewardPopup; }
partial class CUIWorldBossEnterPopup { public void Open(uint nDunIndex, bool bLock) { } }
partial class CUIWorldBossEnterPopup { public void SetVisibleOkButton(bool canEnter) { } }
