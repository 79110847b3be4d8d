namespace Qel;
partial class CGameTable { public partial class CItemChoiceGroupList : UnbuiltLoadDictionary<uint, SItemChoiceGroupList>; }
partial class CGameTable { public partial class SItemChoiceGroupList; }
