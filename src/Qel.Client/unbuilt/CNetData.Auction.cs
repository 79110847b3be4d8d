namespace Qel;

partial class CNetData { public enum EAuctionListType { ALT_CATEGORY } }
partial class CNetData { public partial class CAuctionData; }
partial class CNetData { public partial class CMyAuctionData; }
partial class CNetData { public partial struct StAuctionListOption; }
