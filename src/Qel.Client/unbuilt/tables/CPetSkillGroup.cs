namespace Qel;
partial class CGameTable { public partial class CPetSkillGroup : UnbuiltNodeDictionary<uint, SPetSkillGroup>; }
partial class CGameTable { public partial struct SPetSkillGroup; }
