namespace Qel;
public partial class CUIEventWindow : CUIGroupWindow;
partial class CUIEventWindow { public void UpdateNoviceData(List<CNetData.CMissionData> missions) { } }
partial class CUIEventWindow { public void ChangeNoviceRewardState(uint index) { } }
partial class CUIEventWindow { public void GetRewardNoviceMission(uint index) { } }
partial class CUIEventWindow { public void UpdateSeasonPassUI() { } }
partial class CUIEventWindow { public void SetDiceData(CNetData.DicePlayerInfo board) { } }
partial class CUIEventWindow { public void UpdateDiceData(CNetData.DiceRollResult roll) { } }
partial class CUIEventWindow { public void ResetDiceBoard(int _index, int _resetCount) { } }
partial class CUIEventWindow { public void SuccessDiceFinishReward(int _index, int _rewardIndex, int _rewardValue) { } }
