namespace Qel;

partial class CNetData { public partial class stSKillCooltime; }
partial class CNetData { public partial class CBuffEffectChangeData; }
partial class CNetData { public partial class CMonsterBuff; }
partial class CNetData { partial class CMonsterBuff { public List<uint> m_listMonsterBuffId = []; } }
partial class CNetData { public partial class CExperienceMoveResult; }
partial class CNetData { public partial class CPlayerGameData; }
partial class CNetData { partial class CPlayerGameData { public uint m_nPlayerUID; } }
partial class CNetData { partial class CPlayerGameData { public uint m_nAccountUID; } }
partial class CNetData { partial class CPlayerGameData { public uint m_nPartyID; } }
partial class CNetData { partial class CPlayerGameData { public uint m_nGuildUID; } }
partial class CNetData { partial class CPlayerGameData { public byte m_bClass; } }
partial class CNetData { partial class CPlayerGameData { public byte m_bLevel; } }
partial class CNetData { partial class CPlayerGameData { public string m_strPlayerName = ""; } }
partial class CNetData { partial class CPlayerGameData { public STZonePos m_ZonePos = new(); } }
partial class CNetData { partial class CPlayerGameData { public void Get(CNetMsg mg) { } } }
partial class CNetData { partial class CPlayerGameData { public void Reset() { } } }
