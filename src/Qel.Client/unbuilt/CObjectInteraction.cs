namespace Qel;

partial class CObjectInteraction { public void OnStateChange(bool isAvailable, bool isOn, long lastUse) { } }
public partial class CObjectInteraction : CMapObjectBase;
partial class CObjectInteraction { public void InitInteraction(string id, string name, bool isLocal, EInteractionEventType type) { } }
partial class CObjectInteraction { public bool CanInteraction() => false; }
partial class CObjectInteraction { public void OnInteraction() { } }
partial class CObjectInteraction { public string OperationText => ""; }
partial class CObjectInteraction { public EInteractionEventType InteractionEventType => default; }
