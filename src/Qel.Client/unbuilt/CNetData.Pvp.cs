namespace Qel;

partial class CNetData { public partial class CPkMyRankInfo; }
partial class CNetData { partial class CPkMyRankInfo { public void Init() { } } }
partial class CNetData { public partial class CPkRankInfo; }
partial class CNetData { public partial class CMyPkWantedData; }
partial class CNetData { public partial class CTitleData; }
partial class CNetData { public bool HaveTitleBuff() => false; }
partial class CNetData { public void ClearPvpRankData() { } }
partial class CNetData { public List<uint> GetTitleBuffList() => []; }
