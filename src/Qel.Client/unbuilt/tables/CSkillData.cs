namespace Qel;
partial class CGameTable { public partial class CSkillData : UnbuiltNodeDictionary<uint, SSkillData?>; }
partial class CGameTable { public partial class SSkillData; }
partial class CGameTable { partial class SSkillData { public float m_Cool_Time; } }
partial class CGameTable { partial class SSkillData { public uint m_Cool_Time_Group; } }
