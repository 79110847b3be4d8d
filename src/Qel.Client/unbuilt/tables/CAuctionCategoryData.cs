namespace Qel;
partial class CGameTable { public partial class CAuctionCategoryData : UnbuiltLoadList<SAuctionCategoryData>; }
partial class CGameTable { public partial struct SAuctionCategoryData; }
partial class CGameTable { partial class CAuctionCategoryData { public void SortData() { } } }
