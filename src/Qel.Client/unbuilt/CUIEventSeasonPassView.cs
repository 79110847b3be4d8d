namespace Qel;
public partial class CUIEventSeasonPassView : CUIGroupView;
partial class CUIEventSeasonPassView { public void RefreshUI() { } }
