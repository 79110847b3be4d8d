namespace Qel;

partial class CNetData { public partial class CMacroHitClickData; }
partial class CNetData { partial class CMacroHitClickData { public uint m_nPlayerUID; } }
partial class CNetData { partial class CMacroHitClickData { public uint m_nMapIndex; } }
partial class CNetData { partial class CMacroHitClickData { public long m_lStartTime; } }
partial class CNetData { partial class CMacroHitClickData { public int m_nAttackButtonCount; } }
partial class CNetData { partial class CMacroHitClickData { public int m_nTargetChangeButtonCount; } }
