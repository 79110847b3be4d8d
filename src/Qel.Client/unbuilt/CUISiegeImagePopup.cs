namespace Qel;
public partial class CUISiegeImagePopup : CUIPopup;
partial class CUISiegeImagePopup { public void SetChange(string text) { } }
partial class CUISiegeImagePopup { public void SetWinTeam(bool win, string text) { } }
partial class CUISiegeImagePopup { public string GetTeamName(int team) => ""; }
