namespace Qel;

public partial class CUIOccupyRank : Component;
partial class CUIOccupyRank { public void ActiveOrDeactive() { } }
partial class CUIOccupyRank { public bool IsInitiailized; }
partial class CUIOccupyRank { public void Initialize() { } }
partial class CUIOccupyRank { public void UpdateOccupyRank() { } }
