namespace Qel;
partial class CGameTable { public partial class CQuestTalkData : UnbuiltNodeDualDictionary<uint, uint, SQuestTalkData>; }
partial class CGameTable { public partial struct SQuestTalkData; }
