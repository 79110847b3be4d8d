namespace Qel;
partial class CGameTable { public partial class CMonsterSkillData : UnbuiltNodeDictionary<uint, SMonsterSkillData>; }
partial class CGameTable { public partial struct SMonsterSkillData; }
