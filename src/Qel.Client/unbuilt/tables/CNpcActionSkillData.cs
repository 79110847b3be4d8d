namespace Qel;
partial class CGameTable { public partial class CNpcActionSkillData : UnbuiltNodeDictionary<uint, SNpcActionSkillData>; }
partial class CGameTable { public partial struct SNpcActionSkillData; }
