namespace Qel;
public partial class CUIGuildMission : CUIPopup;
partial class CUIGuildMission { public void SetGuildMissionData(List<CNetData.CGuildShareMission> slots) { } }
partial class CUIGuildMission { public void AddGuildMissionData(int slot, int mission) { } }
partial class CUIGuildMission { public void ChangeGuildMissionData(int slot, int mission, int state) { } }
partial class CUIGuildMission { public void ClearGuildMissionData(int slot) { } }
partial class CUIGuildMission { public void GetRewardGuildMissionData(int slot) { } }
partial class CUIGuildMission { public void OpenGuildMissionSlotData(int slot) { } }
