namespace Qel;
public partial class CUIPetAdventureView : CUIGroupView;
partial class CUIPetAdventureView { public void SetAvailableText() { } }
partial class CUIPetAdventureView { public void PetAdventureStart() { } }
partial class CUIPetAdventureView { public void SetCompleteNoti() { } }
partial class CUIPetAdventureView { public void PetAdventureComplete(int rewardGroup) { } }
partial class CUIPetAdventureView { public void PetAdventureReward(int reward) { } }
partial class CUIPetAdventureView { public void PetMileageReward() { } }
partial class CUIPetAdventureView { public CUIPetAdventurePopup? m_goPetAdventurePopup; }
partial class CUIPetAdventureView { public CUIPetAdventureResultPopup? m_goPetAdventureResult; }
partial class CUIPetAdventureView { public CUIPetAdventureInfoPopup? m_goPetAdventureInfo; }
partial class CUIPetAdventureView { public List<int> m_listCompleteArea = []; }
partial class CUIPetAdventureView { public IEnumerable<CUIPetAdventureArea> Markers => []; }
