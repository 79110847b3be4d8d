namespace Qel;

partial class CNetData { public partial class CMissionProcessAuto; }
partial class CNetData { public partial class CAcheiveData; }
partial class CNetData { partial class CAcheiveData { public uint m_nIdx; } }
partial class CNetData { partial class CAcheiveData { public int m_nGroup; } }
partial class CNetData { partial class CAcheiveData { public int m_nState; } }
partial class CNetData { public void ShowMissionAchieveNotice(SMissionNoticeInfo notice) { } }
