namespace Qel;
public partial class CUIPetPopup : Component;
partial class CUIPetPopup { public void UpdateFusionFailedCount() { } }
