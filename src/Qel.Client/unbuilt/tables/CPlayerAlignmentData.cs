namespace Qel;
partial class CGameTable { public partial class CPlayerAlignmentData : UnbuiltLoadList<SPlayerAlignmentData>; }
partial class CGameTable { public partial struct SPlayerAlignmentData; }
