namespace Qel;
partial class CGameTable { public partial class CItemChoiceTableData : UnbuiltLoadDictionary<uint, SItemChoiceData>; }
partial class CGameTable { public partial class SItemChoiceData; }
