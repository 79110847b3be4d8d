namespace Qel;
public partial class CUIPetListView : CUIGroupView;
partial class CUIPetListView { public void RefreshPetAube() { } }
