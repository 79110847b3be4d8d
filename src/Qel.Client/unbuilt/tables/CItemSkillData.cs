namespace Qel;
partial class CGameTable { public partial class CItemSkillData : UnbuiltNodeDictionary<uint, SItemSkillData>; }
partial class CGameTable { public partial struct SItemSkillData; }
