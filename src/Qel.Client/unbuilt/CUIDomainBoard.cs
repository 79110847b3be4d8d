namespace Qel;
public partial class CUIDomainBoard : Component;
partial class CUIDomainBoard { public void DeactiveMoveButton() { } }
