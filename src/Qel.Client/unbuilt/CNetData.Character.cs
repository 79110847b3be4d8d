namespace Qel;

partial class CNetData { public partial class CExperienceMoveResult; }
partial class CNetData { partial class CExperienceMoveResult { public int nPrevLevel, nCurrentLevel; } }
partial class CNetData { partial class CExperienceMoveResult { public void Reset() { } } }
