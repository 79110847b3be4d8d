namespace Qel;
public partial class CUIPetAubeCoolTime : Component;
partial class CUIPetAubeCoolTime { public void UIUpdateSetButton() { } }
partial class CUIPetAubeCoolTime { public void UIUpdateLockStateSetB() { } }
