namespace Qel;
partial class CGameTable { public partial class CPetSkill : UnbuiltNodeDictionary<uint, SPetSkill>; }
partial class CGameTable { public partial struct SPetSkill; }
