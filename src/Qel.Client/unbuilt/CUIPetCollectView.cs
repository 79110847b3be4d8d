namespace Qel;
public partial class CUIPetCollectView : CUIGroupView;
partial class CUIPetCollectView { public void PetCollectOptionRefresh() { } }
