namespace Qel;
public partial class CUIChallenge : CUIGroupWindow;
partial class CUIChallenge { public void NewQuestState(int type, uint questIndex) { } }
partial class CUIChallenge { public void ChangeQuestState(int type, uint questIndex) { } }
