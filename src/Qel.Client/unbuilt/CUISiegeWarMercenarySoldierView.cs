namespace Qel;
public partial class CUISiegeWarMercenarySoldierView : CUIGroupView;
partial class CUISiegeWarMercenarySoldierView { public int m_nSelectMapID; }
partial class CUISiegeWarMercenarySoldierView { public CNetData.SiegeWarfareInfo? SelectedCastle; }
partial class CUISiegeWarMercenarySoldierView { public CUISiegeWarMSManagementPopup? m_cManagementPopup; }
partial class CUISiegeWarMercenarySoldierView { public void SetSelectSiegeDomainInfo(int mapId) { } }
partial class CUISiegeWarMercenarySoldierView { public void UpdateMercearySoliderApplyState(CUISiegeWarMSAttackGuildSlot.E_ApplyState eState, int nGuildUID) { } }
