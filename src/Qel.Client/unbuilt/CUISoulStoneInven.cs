namespace Qel;
public partial class CUISoulStoneInven : Component;
partial class CUISoulStoneInven { public void UpdateTab() { } }
