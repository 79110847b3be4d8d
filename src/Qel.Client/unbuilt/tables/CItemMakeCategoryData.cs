namespace Qel;
partial class CGameTable { public partial class CItemMakeCategoryData : UnbuiltLoadList<SItemMakeCategoryData>; }
partial class CGameTable { public partial struct SItemMakeCategoryData; }
