namespace Qel;

partial class CNetData { public enum EAuctionListType { ALT_CATEGORY } }
partial class CNetData { public partial class CAuctionData; }
partial class CNetData { public partial class CMyAuctionData; }
partial class CNetData { public partial struct StAuctionListOption; }
partial class CNetData { partial class CAuctionData { public long lAuctionUID; } }
partial class CNetData { partial class CAuctionData { public uint nItemIndex; } }
partial class CNetData { partial class CAuctionData { public ushort wItemPower, wCount; } }
partial class CNetData { partial class CAuctionData { public int nPrice; } }
partial class CNetData { partial class CAuctionData { public short m_wRegrant; } }
partial class CNetData { partial class CAuctionData { public uint[] m_nEffectIDX = []; } }
partial class CNetData { partial class CAuctionData { public byte m_bySoulEnchant, m_byBelong; } }
