namespace Qel;
partial class CGameTable { public partial class CAuctionAutoCompleteData : UnbuiltLoadList<SAuctionAutoCompleteData>; }
partial class CGameTable { public partial struct SAuctionAutoCompleteData; }
partial class CGameTable { partial class CAuctionAutoCompleteData { public void SetData() { } } }
