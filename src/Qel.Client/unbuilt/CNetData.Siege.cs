namespace Qel;

partial class CNetData { public partial class CSiegeMapInfo; }
partial class CNetData { public partial class CSiegeBattleDomainInfo; }
partial class CNetData { public partial class SiegeWarfareInfo; }
partial class CNetData { public partial class SiegeWarfareDomainPrizeMoneyInfo; }
partial class CNetData { public partial class DomainPayMentInfo; }
partial class CNetData { public partial class SiegeWarfareTaxDistributionInfo; }
partial class CNetData { public partial class CSiegeWarMercenaryRecruitmentInfo; }
partial class CNetData { public partial class CSiegeWarMercenarySoldierManager; }
partial class CNetData { partial class CSiegeWarMercenarySoldierManager { public bool IsMercenary; } }
partial class CNetData { partial class CSiegeWarMercenarySoldierManager { public bool MercenaryMoveSiegeWarMap; } }
partial class CNetData { partial class CSiegeWarMercenarySoldierManager { public bool IsSiegeMapExecuteUnRegsiter; } }
partial class CNetData { partial class CSiegeWarMercenarySoldierManager { public bool IsSiegeMapExecuteKickOut; } }
partial class CNetData { partial class CSiegeWarMercenarySoldierManager { public int NotiMessageTeam; } }
partial class CNetData { public partial class CSiegeWarMercenaryApplicant; }
partial class CNetData { public partial class CSiegeWarMercenaryList; }
partial class CNetData { public partial class CSiegeWarMercenaryContributionReward; }
partial class CNetData { public partial class CSiegeWarMercenaryRecruitmentSetting; }
partial class CNetData { public partial class CSiegeWarJoinInfo; }
partial class CNetData { public partial class CSiegeWarBoardProperty; }
partial class CNetData { public partial class CSiegeWarManager; }
partial class CNetData { public partial class CSiegeWarDestroyState; }
partial class CNetData { public partial class SiegeWarBattleResult; }
partial class CNetData { partial class SiegeWarBattleResult { public void Clear() { } } }
partial class CNetData { public partial class SiegeWarContributeInfo; }
partial class CNetData { partial class CSiegeWarManager { public bool m_bMapIn => false; } }
partial class CNetData { partial class CSiegeWarManager { public bool m_bSiegeWarReJoin; } }
partial class CNetData { partial class CSiegeWarManager { public ETeamBattleState ETeamBattleState; } }
partial class CNetData { partial class CSiegeWarMercenarySoldierManager { public void MercenaryMoveSiegeWarMapPopup() { } } }
partial class CNetData { partial class CSiegeWarBoardProperty { public int m_nImediateRevivalCount; } }
partial class CNetData { partial class CSiegeWarBoardProperty { public void Reset() { } } }
partial class CNetData { partial class CSiegeWarJoinInfo { public bool m_bSiegeWarMapDelayJoin; } }
partial class CNetData { partial class SiegeWarBattleResult { public uint m_nMoveForceMapIndex; } }
partial class CNetData { partial class SiegeWarBattleResult { public int m_nMoveForcePortalIndex; } }
partial class CNetData { public void ClearSiegeWarInfo() => m_SiegeWarJoinInfo.OnNext(null); }
partial class CNetData { public partial class CSiegeWarJoinInfo { public long m_nSiegeWarStartTime; } }
partial class CNetData { public partial class CSiegeWarJoinInfo { public long m_nSiegeWarEndTime; } }
partial class CNetData { public partial class CSiegeWarJoinInfo { public long m_lSiegeWarfareChangeEndTime; } }
partial class CNetData { partial class CSiegeWarManager { public Dictionary<uint, int> m_dicGuildMaster = []; } }
