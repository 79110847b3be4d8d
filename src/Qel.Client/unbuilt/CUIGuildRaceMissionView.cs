namespace Qel;
public partial class CUIGuildRaceMissionView : CUIGroupView;
partial class CUIGuildRaceMissionView { public void SetMissionServerData() { } }
