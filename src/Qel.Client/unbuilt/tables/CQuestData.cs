namespace Qel;
partial class CGameTable { public partial class CQuestData : UnbuiltLoadDictionary<uint, SQuestData>; }
partial class CGameTable { public partial struct SQuestData; }
