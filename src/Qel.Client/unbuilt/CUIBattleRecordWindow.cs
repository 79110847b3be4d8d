namespace Qel;

public partial class CUIBattleRecordWindow : CUIGroupWindow;
partial class CUIBattleRecordWindow { public bool GetBootyBtnAction { get; set; } }
partial class CUIBattleRecordWindow { public void ActiveOnBattleRecordDetailInfoPopup(CNetData.CBattleRecordDetailInfo detail) { } }
partial class CUIBattleRecordWindow { public void UpdateProvokeCount(long logKey) { } }
partial class CUIBattleRecordWindow { public void UpdateRevengeCount(long logKey) { } }
partial class CUIBattleRecordWindow { public void UpdatePhenomenonCount(long logKey) { } }
partial class CUIBattleRecordWindow { public string FindSlotUserName(long logKey) => ""; }
partial class CUIBattleRecordWindow { public void SetBootyInfo(int playerUID, int gold, int diamonds, List<CNetData.CItemData> items) { } }
partial class CUIBattleRecordWindow { public void PlayEffectGetBootyItem(int gold, int diamonds, List<CNetData.CItemData> items) { } }
partial class CUIBattleRecordWindow { public void SetPhenomenonMyCommissionList(List<CNetData.CPhenomenonMyCommissionData> list) { } }
partial class CUIBattleRecordWindow { public void UpdateGuildRevenge() { } }
