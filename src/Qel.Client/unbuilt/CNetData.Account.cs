namespace Qel;

partial class CNetData { public partial class CWorldMoveCountInfo; }
partial class CNetData { public partial class CStandByServerConnectData; }
partial class CNetData { public partial class CPreeCharData; }
partial class CNetData { public partial class CPlayerLoginData; }
partial class CNetData { partial class CPlayerLoginData { public uint m_nPlayerUID; } }
partial class CNetData { partial class CPlayerLoginData { public byte m_bLevel; } }
partial class CNetData { partial class CPlayerLoginData { public byte m_bSlot; } }
partial class CNetData { partial class CPlayerLoginData { public long m_tCreate; } }
