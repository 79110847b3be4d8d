namespace Qel;
partial class CGameTable { public partial class CSkillData : UnbuiltNodeDictionary<uint, SSkillData?>; }
partial class CGameTable { public partial class SSkillData; }
