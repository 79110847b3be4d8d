namespace Qel;
public partial class CUIGuildRaceWindow : CUIGroupWindow;
partial class CUIGuildRaceWindow { public void RefreshView() { } }
partial class CUIGuildRaceWindow { public void OpenGuildMemberPopup() { } }
partial class CUIGuildRaceWindow { public void UpdateRankData() { } }
partial class CUIGuildRaceWindow { public void RefreshGuildRaceJoin() { } }
partial class CUIGuildRaceWindow { public void OpenPreviousRankPopup() { } }
