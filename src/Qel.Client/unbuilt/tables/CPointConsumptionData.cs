namespace Qel;
partial class CGameTable { public partial class CPointConsumptionData : UnbuiltNodeDictionary<uint, SPointConsumptionData?>; }
partial class CGameTable { public partial class SPointConsumptionData; }
