namespace Qel;
partial class CNetData { public partial class CPartyTarget { public uint m_nTargetUID; public byte m_byTargetType; public Vector3 m_vPos; public long m_ZoneUID; } }
