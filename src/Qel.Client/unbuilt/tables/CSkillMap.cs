namespace Qel;
partial class CGameTable { public partial class CSkillMap : UnbuiltNodeDictionary<uint, SSkillMapData>; }
partial class CGameTable { public partial struct SSkillMapData; }
