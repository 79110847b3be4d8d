namespace Qel;

public partial class CUIRewardPopup : CUIPopup;
partial class CUIRewardPopup { public record struct SReward(EPropertType m_ePropertType, long m_nCount); }
partial class CUIRewardPopup { public void SetReward(EPropertType type, long count) { } }
public partial class CUIRewardPopup : CUIPopup;
partial class CUIRewardPopup { public void SetReward(List<CGameTable.SDungeonReward_DataItem> rewards) { } }
