namespace Qel;

public partial class CObjectInteraction : CObjectBase;
partial class CObjectInteraction { public void OnStateChange(bool isAvailable, bool isOn, long lastUse) { } }
