namespace Qel;
partial class CGameTable { public partial class CObjectSkillData : UnbuiltNodeDictionary<uint, SObjectSkillData>; }
partial class CGameTable { public partial struct SObjectSkillData; }
