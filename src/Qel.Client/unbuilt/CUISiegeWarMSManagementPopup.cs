namespace Qel;
public partial class CUISiegeWarMSManagementPopup : CUIPopup;
partial class CUISiegeWarMSManagementPopup { public int m_nMapId; }
partial class CUISiegeWarMSManagementPopup { public CUISiegeWarMSRecruitmentPopup? m_cRecruitmentPopup; }
partial class CUISiegeWarMSManagementPopup { public void RefreshList() { } }
partial class CUISiegeWarMSManagementPopup { public void OpenRecruitmentPopup() { } }
partial class CUISiegeWarMSManagementPopup { public void SetDataRecruitmentBase(CNetData.ESiegeWarfareProcessState phase, int mapId) { } }
partial class CUISiegeWarMSManagementPopup { public void SetDataRewardBase(int mapId) { } }
