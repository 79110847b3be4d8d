namespace Qel;

partial class CObjectInteraction { public void OnStateChange(bool isAvailable, bool isOn, long lastUse) { } }
public partial class CObjectInteraction : CMapObjectBase;
partial class CObjectInteraction { public void InitInteraction(string id, string name, bool isLocal, EInteractionEventType type) { } }
