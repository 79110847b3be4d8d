namespace Qel;
public partial class CUIPetCollectionPreviewPopup : CUIPopup;
partial class CUIPetCollectionPreviewPopup { public void ShowCollectData(uint pet) { } }
